/*
 * Takes one hero through detail, level-up and ascension. Shoot first gives the player the hero,
 * books, shards and a matching upgrade record, since the screens read these when they open. The
 * local Save waits before each picture, with a shorter wait where an animation must be caught
 * midway.
 */
namespace Threefold.Dev;

/// <summary>A hero's detail, level-up, ascension and its reveal, for a player some chapters in with books and shards.</summary>
internal sealed class HeroesPage : GalleryPage
{
    private const int Hero = (int)CharacterType.Krypto;

    public override void Shoot(Studio studio)
    {
        var menu = studio.StartMenu();
        var wallet = ResourcesManager.Current;
        ResourceDatas.Cache.characterUnlock[Hero] = true;
        wallet.SetResource(new ItemInfo(ItemTypeV2.ExpBook, 0), 1240);
        wallet.SetResource(new ItemInfo(ItemTypeV2.ExpBook, 1), 35);
        wallet.SetResource(new ItemInfo(ItemTypeV2.ExpBook, 2), 4);
        wallet.SetResource(new ItemInfo(ItemTypeV2.CharShard, Hero), 95);
        wallet.SetResource(ItemInfo.generalCharSharp, 40);
        ResourceDatas.Cache.Save();
        // The progress is the cost of levels 0 to 5 plus 12, which puts the hero at level 6 with
        // 12 towards the next. A change of level needs the same change in the range.
        CharacterDatas.Edit(roster =>
            roster.SetCharacterData(
                new CharacterData(Hero)
                {
                    levelUpgrape = 6,
                    progressUpgrade =
                        Enumerable.Range(0, 6).Sum(level => CharacterUpgradeSheet.Get(level).manualCost) + 12,
                    levelAscension = 4,
                }
            )
        );
        var hero = MainmenuData.Current.characterAsset.characterInfos[Hero];

        menu.ShowCharacterInfo(hero);
        Save("detail", 2.5f);
        studio.Tap("LevelUp");
        Save("level-up");
        // Eight taps choose books without spending them; the popup is then closed unconfirmed.
        for (int book = 0; book < 8; book++)
            studio.Tap("More");
        Save("level-up-chosen", 0.5f);
        studio.Tap("UILevelUpInfo/Close").Run(1);

        studio.Tap("UICharacterInfo/Ascend");
        Save("ascension");
        studio.Tap("UIAscensionInfo/Ascend").Run(1.2f);
        // Falls 1.3 seconds after the tap, during the slam; the next picture follows 1.5 seconds
        // later.
        Save("ascended-slam", 0.1f);
        Save("ascended");

        void Save(string picture, float seconds = 1.5f)
        {
            studio.Run(seconds);
            studio.Save(picture);
        }
    }
}
