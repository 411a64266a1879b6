namespace Threefold.Dev;

/// <summary>The commander's level-up: two levels gained, while the bar fills and then with what they raised.</summary>
internal sealed class CommanderPage : GalleryPage
{
    public override void Shoot(Studio studio)
    {
        var menu = studio.StartMenu();
        int exp = ResourceUtils.GetExpNeedToReachTalentLevel(2) + talent_levelSheet.Get(2).exp / 2;
        ResourcesManager.Current.AddResource(ResourceChangeSource.MailClaim, new ResourcesItemV2(ItemInfo.exp, exp));
        menu.ShowUIChangeExp();
        studio.Run(1.4f);
        studio.Save("filling");
        studio.Run(6);
        studio.Save("level-up");
    }
}
