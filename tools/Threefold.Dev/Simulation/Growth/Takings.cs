namespace Threefold.Dev;

/// <summary>What the growing pilot took for nothing over a run: the day's free things and the rewards it had earned.</summary>
public sealed class Takings
{
    public int freeGems { get; set; }
    public int freeGold { get; set; }

    /// <summary>Supplies called from the supply chest's slots, one advert each.</summary>
    public int supplies { get; set; }

    /// <summary>The supply bar's milestone chests.</summary>
    public int supplyChests { get; set; }

    /// <summary>Free rows of the adventure pass.</summary>
    public int adventureRows { get; set; }

    /// <summary>Free rows of the growth pass.</summary>
    public int growthRows { get; set; }

    /// <summary>Premium rows of either pass, which need a pass the account owns.</summary>
    public int premiumRows { get; set; }

    /// <summary>Days of the login cycle claimed.</summary>
    public int loginDays { get; set; }

    /// <summary>Chests of the login's month track claimed.</summary>
    public int loginChests { get; set; }

    /// <summary>Quests claimed on the quest screen, an advert each for the gem-paying daily and weekly ones.</summary>
    public int quests { get; set; }

    /// <summary>Taps on the quest screen's chests of points, each claiming every chest reached.</summary>
    public int questChests { get; set; }
}
