namespace Threefold.Engine;

/// <summary>What moves a rig's clips on.</summary>
public enum RigClock
{
    /// <summary>Game time: stands still while the game is paused.</summary>
    Game,

    Real,

    /// <summary>Only calls of <see cref="Rig.Advance"/>.</summary>
    Manual,
}
