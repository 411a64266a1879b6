namespace Threefold.Dev;

/// <summary>The squad being edited, by a player who owns five heroes and has two of them in the squad.</summary>
internal sealed class SquadScreenPage : GalleryPage
{
    private static readonly int[] Owned = [0, 2, 3, 5, 8];

    public override void Shoot(Studio studio)
    {
        studio.StartMenu();
        ChapterDatas.Edit(campaign => campaign.currentChapter = campaign.unlockChapter = 2);
        ResourceDatas.Edit(wallet =>
        {
            foreach (var hero in Owned)
                wallet.characterUnlock[hero] = true;
        });
        CharacterDatas.Edit(roster => roster.squadCharacter = [3, 0]);
        MenuEntry.Enter(studio);
        studio.Run(1);
        studio.Save("home");

        studio.Tap("Squad").Run(1.5f);
        studio.Save("edit");
        studio.Tap("QuickSet").Run(1);
        studio.Save("edit-filled");
    }
}
