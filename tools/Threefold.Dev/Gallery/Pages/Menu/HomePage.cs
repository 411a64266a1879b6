namespace Threefold.Dev;

/// <summary>The loading screen, and the home page of a new player, of one who has every button, and with a chat group.</summary>
internal sealed class HomePage : GalleryPage
{
    public override void Shoot(Studio studio)
    {
        studio.StartGame();
        studio.Run(2);
        studio.Save("loading");
        studio.Run(3);
        studio.Save("title");

        var menu = studio.StartMenu();
        studio.Run(1);
        studio.Save("new");
        UILoading.Recipe.Instantiate(menu.Layer(MenuLayer.Popups)).ShowPopup();
        studio.Run(1);
        studio.Save("waiting");

        ChapterDatas.Edit(chapters => chapters.currentChapter = chapters.unlockChapter = 4);
        CharacterDatas.Edit(heroes => heroes.squadCharacter = [0, 5, 8]);
        ResourceDatas.Edit(wallet => (wallet.gold, wallet.gem, wallet.energy) = (128_400, 2_350, 64));
        MenuEntry.Enter(studio);
        studio.Run(1);
        studio.Save("veteran");

        // The players' chat group, whose button slides in once the home page has settled.
        File.WriteAllText(
            DataFolder.PathOf(AppSettings.FileName),
            """{"links":{"chatGroup":"https://chat.example/threefold"}}"""
        );
        studio.StartGame();
        MenuEntry.Enter(studio);
        studio.Run(3.5f);
        studio.Save("chat");
    }
}
