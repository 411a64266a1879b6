namespace Threefold.Dev;

/// <summary>How a simulated battle went. It is printed as JSON, under these names.</summary>
public sealed record BattleReport
{
    /// <summary>"win", "loss", or "stuck" for a battle that never came to its result.</summary>
    public required string result { get; init; }
    public required int battleSeconds { get; init; }
    public required double wallSeconds { get; init; }
    public required int level { get; init; }
    public required int kills { get; init; }
    public required long score { get; init; }
    public required int exceptions { get; init; }

    /// <summary>What the player sits through: the battle and all that pauses it.</summary>
    public required int playSeconds { get; init; }
    public required int? firstLevelUpSeconds { get; init; }

    /// <summary>The battle second of each time that the whole squad fell.</summary>
    public required int[] wipes { get; init; }

    /// <summary>How long each boss was fought.</summary>
    public required int[] bossSeconds { get; init; }
    public required int mostOnScreen { get; init; }
    public required int evolved { get; init; }
    public required int artifacts { get; init; }

    /// <summary>The weapons held at the end, as "id:level".</summary>
    public required string[] weapons { get; init; }

    /// <summary>Every weapon held at some time, evolved forms included, by id.</summary>
    public required int[] weaponsUsed { get; init; }

    /// <summary>By the id of the ultimate that was unlocked, what it let loose.</summary>
    public required Dictionary<int, int> ultimates { get; init; }

    /// <summary>In a run of battles on one account: the campaign chapter, from 1, that was played.</summary>
    public int? chapter { get; init; }

    /// <summary>
    /// In a run of battles, after growing: the local days passed, the leader's attack plus hit points, and the
    /// commander level.
    /// </summary>
    public int? day { get; init; }
    public float? power { get; init; }
    public int? commander { get; init; }

    /// <summary>The account's wallet and campaign once the battle was left; set where the report is printed.</summary>
    public int? gold { get; init; }
    public int? gems { get; init; }
    public int? unlockChapter { get; init; }
}
