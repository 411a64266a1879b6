namespace Threefold;

/// <summary>What tells a victory's screen from a defeat's.</summary>
public sealed record ResultLook(Words Title, string Emblem, RibbonLook Ribbon, Color Light, bool IsFestive)
{
    public static readonly ResultLook Victory = new(
        "result_victory",
        "result/Victory",
        RibbonLook.Gold,
        Theme.Yellow,
        IsFestive: true
    );

    public static readonly ResultLook Defeat = new(
        "result_defeat",
        "result/Defeat",
        RibbonLook.Purple,
        Theme.Purple,
        IsFestive: false
    );
}
