namespace Threefold;

/// <summary>Who speaks a tutorial's line.</summary>
public enum Character
{
    Crowboy,
    MiaoTrader,
    Shadow,
    None,
}
