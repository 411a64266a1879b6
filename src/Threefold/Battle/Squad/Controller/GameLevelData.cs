namespace Threefold;

/// <summary>How a battle went, for the result screen.</summary>
public sealed record GameLevelData
{
    /// <summary>The second of the wave timeline that was reached.</summary>
    public int timeWave { get; init; }

    /// <summary>Battle seconds since the waves began, boss fights included.</summary>
    public int timePasss { get; init; }

    public CollectedResourceControll collectedResources { get; init; } = new();
    public bool isWin { get; init; }
    public float power { get; init; }

    /// <summary>The heroes left standing.</summary>
    public int teamsCount { get; init; }

    /// <summary>Whether a combo ultimate was unlocked, which is then <see cref="comboUnlock"/>.</summary>
    public bool getCombo { get; init; }
    public SkillCombo comboUnlock { get; init; }
}
