namespace Threefold;

/// <summary>What tells a victory's screen from a defeat's.</summary>
/// <param name="Emblem">The rig that stands behind the title's ribbon, <paramref name="EmblemLift"/> above the panel.</param>
public sealed record ResultLook(Words Title, string Emblem, float EmblemLift, RibbonLook Ribbon, Color Light)
{
    public static readonly ResultLook Victory = new(
        "result_victory",
        "result/Victory",
        52,
        RibbonLook.Gold,
        Theme.Yellow
    )
    {
        IsFestive = true,
    };

    public static readonly ResultLook Defeat = new(
        "result_defeat",
        "result/Defeat",
        -20,
        RibbonLook.Purple,
        Theme.Purple
    );

    public bool IsFestive { get; init; }
}
