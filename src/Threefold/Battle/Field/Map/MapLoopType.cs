namespace Threefold;

/// <summary>The shape of a battle ground.</summary>
public enum MapLoopType
{
    /// <summary>An endless open field.</summary>
    FREE,

    /// <summary>A closed arena.</summary>
    SQUARE,

    /// <summary>An endless corridor with walls left and right.</summary>
    VERTICLE,

    /// <summary>An endless corridor with walls above and below.</summary>
    HORIZON,
}
