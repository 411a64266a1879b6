/*
 * Spends experience books and shards on heroes through taps on their detail screen. Take goes over
 * the owned heroes and opens the detail only when saved data shows something to spend. FeedBooks
 * runs before the ascensions, and both re-read the records between taps, since each upgrade
 * changes what is held and what is allowed.
 */
namespace Threefold.Dev;

/// <summary>
/// Through each hero's detail, opened from the equipment tab: every book goes to the leader, and every hero ascends
/// while their shards pay for it, the leader with the general shards too.
/// </summary>
internal sealed class GrowHeroes : IGrowthStep
{
    private const int MostAscensions = 4;
    private const int MostBooks = 300;
    private const float AscensionSeconds = 4;

    private static readonly Lazy<CharacterAssetSO> Roster = new(CharacterAssetSO.Load);

    public void Take(MenuHand hand)
    {
        var heroes = EquipmentTab.Heroes(owned: true).ToList();
        // Heroes lists the squad first with its leader at the front, so the list must not be
        // empty.
        int leader = heroes[0];
        foreach (int hero in heroes)
        {
            bool books = hero == leader && ItemInfo.allExpBooks.Any(book => MenuHand.Held(book) > 0);
            if (!books && !CanAscend(hero, hero == leader))
                continue;
            if (!EquipmentTab.Show(hand, hero) || !hand.TryTap("UIEquipmentManager/HeroInfo"))
                continue;
            hand.Settle();
            if (books)
                FeedBooks(hand, hero);
            // CanAscend is asked again on each pass because an ascension uses up shards and raises
            // the level. A failed tap in Ascend ends the loop early.
            for (int step = 0; step < MostAscensions && CanAscend(hero, hero == leader); step++)
                if (!Ascend(hand))
                    break;
            hand.Dismiss();
        }
    }

    private static void FeedBooks(MenuHand hand, int hero)
    {
        if (!hand.TryTap("UICharacterInfo/LevelUp"))
            return;
        hand.Settle();
        for (int kind = 0; kind < ItemInfo.allExpBooks.Length; kind++)
        {
            int held = Math.Min(MenuHand.Held(ItemInfo.allExpBooks[kind]), MostBooks);
            // Checked anew for each kind, since the upgrade for the previous kind may have brought
            // the hero to the top level.
            if (held == 0 || HeroGrowth.IsTopLevel(Record(hero)) || !hand.Game.CanTap("UILevelUpInfo/Material"))
                continue;
            // The same index picks the book and its cell, so the cells must appear in the order of
            // allExpBooks.
            hand.Game.Tap(hand.Game.FindAll("UILevelUpInfo/Material")[kind]);
            for (int book = 0; book < held && hand.Game.CanTap("UILevelUpInfo/More"); book++)
                hand.Game.Tap("UILevelUpInfo/More");
            hand.TryTap("UILevelUpInfo/Upgrade");
        }
        hand.TryTap("UILevelUpInfo/Close");
        hand.Settle();
    }

    private static bool Ascend(MenuHand hand)
    {
        if (!hand.TryTap("UICharacterInfo/Ascend"))
            return false;
        hand.Settle();
        // The result is kept until the end so that the preview and the ascension screen are closed
        // even when the tap failed.
        bool ascended = hand.TryTap("UIAscensionInfo/Ascend");
        hand.Game.Run(AscensionSeconds);
        hand.TryTap("UIPreviewAscension/Close");
        hand.Settle();
        hand.TryTap("UIAscensionInfo/Close");
        hand.Settle();
        return ascended;
    }

    private static CharacterData Record(int hero) => CharacterDatas.Load().GetCharacterData(hero)!;

    private static bool CanAscend(int hero, bool withGeneral)
    {
        if (CharacterDatas.Load().GetCharacterData(hero) is not { } record || HeroGrowth.IsTopAscension(record))
            return false;
        int own = MenuHand.Held(new ItemInfo(ItemTypeV2.CharShard, hero));
        int general = withGeneral ? MenuHand.Held(ItemInfo.generalCharSharp) : 0;
        // The hero's id doubles as the index into characterInfos. General shards count as 0 except
        // for the leader, so with a total of 50, a split of 30 own and 20 general passes for the
        // leader, while 30 own alone fails.
        var (paidOwn, paidGeneral, total) = HeroGrowth.AscensionCost(
            Roster.Value.characterInfos[hero].rarity,
            record.levelAscension,
            own,
            general
        );
        return paidOwn + paidGeneral >= total;
    }
}
