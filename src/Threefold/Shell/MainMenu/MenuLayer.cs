namespace Threefold;

/// <summary>The main menu's popup layers, from back to front as they are drawn.</summary>
public enum MenuLayer
{
    /// <summary>The tab pages: equipment, gacha, talents, shop.</summary>
    TabPages,

    /// <summary>Ordinary popups. They lie over the upper ones, which open some of them.</summary>
    Popups,

    /// <summary>The energy shop, the expedition, the trials and the leaderboard.</summary>
    UpperPopups,
}
