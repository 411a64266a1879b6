using System.Globalization;

namespace Threefold.Dev;

/// <summary>Buys the talent tree's next gold nodes, one after another, while the commander's level and gold allow.</summary>
internal sealed class BuyTalents : IGrowthStep
{
    private const int MostNodes = 30;
    private const int MostScrolls = 200;
    private const float ScrollSeconds = 0.2f;

    /// <summary>The gold of the next node if the commander may buy it now, else 0.</summary>
    public static int NextCost()
    {
        int next = TalentDatas.Load().LastBought(TalentType.normal) + 1;
        return TalentDatas.Cache.IsNext(TalentType.normal, next) ? TalentDatas.UpgradeCost(TalentType.normal, next) : 0;
    }

    /// <summary>The level's row at the top of the list now, from 0.</summary>
    private static int FirstRowShown() =>
        Scenes
            .FindAll<TalentContainer>()
            .Where(row => row.IsInActiveNode)
            .Select(row => int.Parse(row.Node.Name.AsSpan("Level".Length), CultureInfo.InvariantCulture) - 1)
            .DefaultIfEmpty(0)
            .Min();

    public void Take(MenuHand hand)
    {
        for (int node = 0; node < MostNodes; node++)
        {
            int cost = NextCost();
            if (cost == 0 || MenuHand.Held(ItemInfo.gold) < cost || !Buy(hand))
                return;
        }
    }

    private static bool Buy(MenuHand hand)
    {
        if (TabNavController.Current.currentTab != MenuTab.Talents)
            hand.Tap("TabTalents").Settle();
        // Before the first chapter is cleared the tab stays locked.
        if (TabNavController.Current.currentTab != MenuTab.Talents)
            return false;
        int next = TalentDatas.Load().LastBought(TalentType.normal) + 1;
        string name =
            $"UITalentManager/Level{next / UITalentManager.NodesPerRow + 1}/Normal{next % UITalentManager.NodesPerRow}";
        int row = next / UITalentManager.NodesPerRow;
        for (int scroll = 0; scroll < MostScrolls && !hand.Game.CanTap(name); scroll++)
            hand.Game.Wheel("UITalentManager", row < FirstRowShown() ? 1 : -1).Run(ScrollSeconds);
        if (!hand.TryTap(name))
            return false;
        hand.Settle();
        hand.TryTap("UITalentDetail/Buy");
        hand.Settle();
        if (UITalentDetail.instance?.popup.Active == true)
            hand.Dismiss();
        return TalentDatas.Load().LastBought(TalentType.normal) == next;
    }
}
