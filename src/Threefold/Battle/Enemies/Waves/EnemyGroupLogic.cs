namespace Threefold;

/// <summary>How a wave entry is placed. The four levels are all plain groups on the spawn ring.</summary>
public enum EnemyGroupLogic
{
    Lv1,
    Lv2,
    Lv3,
    Lv4,

    /// <summary>Spread evenly round the whole ring.</summary>
    HugeWave,
    Elite,
    MiniBoss,
    Bosss,

    /// <summary>The battle is won when the last of these has fallen.</summary>
    ModeGoldKillAll,
}
