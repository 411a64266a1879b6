namespace Threefold.Dev;

/// <summary>The equipment tab as the steps use it: opened from the tab bar, a hero brought up by taps on the ring.</summary>
internal static class EquipmentTab
{
    private const int MostTurns = 8;
    private const float TurnSeconds = 1.5f;

    private static UIEquipmentManager Screen => UIEquipmentManager.Current;

    public static void Open(MenuHand hand)
    {
        if (TabNavController.Current.currentTab != MenuTab.Equipment)
            hand.Tap("TabEquipment").Settle();
    }

    /// <summary>Turns the ring to the hero with taps on its cells; whether the screen shows them now.</summary>
    public static bool Show(MenuHand hand, int heroId)
    {
        Open(hand);
        var ring = Screen.pickCharacterPanelController;
        int wanted = ring.bank.characterInfos.FindIndex(hero => hero.id == heroId);
        for (int turn = 0; turn < MostTurns && Screen.currentCharacterId != heroId; turn++)
        {
            var reachable = ring
                .list.Cells.Where(cell => cell.IsInActiveNode && hand.Game.CanTap((UiNode)cell.Node))
                .ToList();
            if (reachable.Count == 0)
                return false;
            // The hero's own cell if a tap reaches it, else the one that turns the ring nearest to them.
            var nearest = reachable.MinBy(cell => Math.Abs(ring.list.ContentOf(cell) - wanted))!;
            hand.Game.Tap((UiNode)nearest.Node).Run(TurnSeconds);
        }
        return Screen.currentCharacterId == heroId;
    }

    /// <summary>The squad, leader first, then, if asked, every other hero the player owns.</summary>
    public static IEnumerable<int> Heroes(bool owned = false)
    {
        var roster = CharacterDatas.Load();
        var squad = roster.squadCharacter.ToList();
        if (!owned)
            return squad;
        return
        [
            .. squad,
            .. CharacterAssetSO
                .Load()
                .characterInfos.Select(hero => hero.id)
                .Where(id => !squad.Contains(id) && CharacterDatas.IsCharacterUnlocked(id)),
        ];
    }
}
