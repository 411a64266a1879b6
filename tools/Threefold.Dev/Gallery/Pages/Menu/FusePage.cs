namespace Threefold.Dev;

/// <summary>The fuse screen with a chest's worth of gear: the list, a main with one raw, a full selection, the one-raw layout, the filter and what fuse all made.</summary>
internal sealed class FusePage : GalleryPage
{
    public override void Shoot(Studio studio)
    {
        var menu = studio.StartMenu();
        TutorialData.CompletedTutorial(TutorialId.HowToFuse);
        var pieces = FuseGallery.Stock();

        menu.ShowUIFuse();
        Save("list");
        TapPiece(pieces.Weapon);
        TapPiece(pieces.WeaponRaws[0]);
        Save("main");
        TapPiece(pieces.WeaponRaws[1]);
        Save("ready");
        studio.Tap("UIFuseManager/Fuse");
        Save("fused");
        studio.Tap("UIRewardsManager/TapToClose").Run(1);

        TapPiece(pieces.Epic);
        TapPiece(pieces.EpicRaw);
        Save("one-raw");
        TapPiece(pieces.Epic);
        studio.Tap("UIFuseManager/Filter");
        Save("filter");
        studio.Tap("UIFuseManager/Filter0").Run(0.5f);
        studio.Tap("UIFuseManager/FuseAll");
        Save("fuse-all");

        void TapPiece(int id) => studio.Tap(UIFuseManager.Current.CellOf(id)!.button).Run(0.5f);

        void Save(string picture)
        {
            studio.Run(1);
            studio.Save(picture);
        }
    }
}
