namespace Threefold;

/// <summary>What the <see cref="PlayerEventTracker"/> can report.</summary>
public enum PlayerEventID
{
    TakeDamage,
    HPBelow40,
    FatalDamage,
    Kill500,
    KillElite,
    BossAppear,
    BossFinish,
}
