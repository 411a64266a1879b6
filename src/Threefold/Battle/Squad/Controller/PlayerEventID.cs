namespace Threefold;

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
