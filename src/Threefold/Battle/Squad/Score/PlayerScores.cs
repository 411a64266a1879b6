/*
 * Keeps two reckonings of a battle: a running score that grows with the combo's kills, and a final
 * breakdown made from tallies and times left. InitData must come first, as it supplies the player
 * manager, the tier tallies and the score's key; StartCounting then lets OnFrame run the combo and
 * the timers. Kill and boss calls feed the counters in between. FinishGame stops the clocks and
 * settles the values that GetBreakdown reads, so it belongs before ReCaculateScore.
 */
namespace Threefold;

/// <summary>Counts a battle's kills and times, and makes the final score of them.</summary>
public sealed partial class PlayerScores(SquadHud hud) : Component
{
    private const int MiniBoss = 0;
    private const int FinalBoss = 1;

    /// <summary>The sheet gives its time bonuses in thousands of points.</summary>
    private const int TimeBonusUnit = 1000;

    private readonly NumberLabel txtScore = hud.Score;
    private readonly ComboNamePanel comboInfo = hud.ComboName;
    private readonly PerfectKillTextPanel perfectKillTextPanel = hud.PerfectKills;
    private readonly bool[] isCountdownBossTime = new bool[2];
    /// <summary>
    /// The boss named in the latest CountBossTime call; OnFrame runs down this one's time and no
    /// other.
    /// </summary>
    private int _bossScoreIndex;
    private bool gameStart;

    // Masked, so that a memory editor does not find the number that is on screen.
    private long maskedScore;
    private long KEY;

    /// <summary>The running score that the HUD shows. The final score is reckoned apart from it.</summary>
    public long score
    {
        // XOR with the same key undoes itself, so the getter returns what the setter was given as
        // long as KEY has not changed in between.
        get => maskedScore ^ KEY;
        private set => maskedScore = value ^ KEY;
    }

    /// <summary>Seconds left of the allowance for the mini boss and for the final boss.</summary>
    public float[] remainBossTime { get; } = new float[2];
    public float remainUltimateComboTime { get; private set; }

    /// <summary>Kills of every kind.</summary>
    public int creatureKill { get; private set; }
    public int normalKill { get; private set; }
    public int eliteKill { get; private set; }
    public int miniBossKill { get; private set; }
    public int bossKill { get; private set; }

    public int evolveCount { get; set; }
    public int ultimateComboCount { get; set; }
    public SkillCombo comboUnlock { get; set; }
    public int deadthCount { get; set; }

    /// <summary>What <see cref="ReCaculateScore"/> summed.</summary>
    public ScoreBreakdown FinalTerms
    {
        get => field ?? throw new InvalidOperationException("The final score has not been reckoned");
        private set;
    }

    private static EnemyComboConstantSheet Rules => EnemyComboConstantSheet.Get(0);

    private PlayerManager playerManager
    {
        get => field ?? throw new InvalidOperationException("The battle has not started");
        set;
    }

    public void InitData(PlayerManager playerManager)
    {
        this.playerManager = playerManager;
        perfectKillCount = new int[Rules.perfectKill.Length];
        perfectKillTextPanel.IntiData();
        comboInfo.Node.Active = false;
        // A new key changes what the stored number reads as, so the score is written after it.
        KEY = Rng.Range(int.MinValue, int.MaxValue);
        score = 0;
    }

    public void StartCounting()
    {
        // Index 1 of a time rule holds the seconds allowed, index 0 the points for each second
        // left.
        remainUltimateComboTime = Rules.comboReachTime[1];
        timeReset = EnemyComboDataSheet.Get(0).resetTime;
        comboInfo.Node.Active = true;
        // Leaves the combo timer at 0, where UpdateCombo neither counts down nor resets until a
        // kill starts it.
        ResetCombo();
        gameStart = true;
    }

    public void AddEnemyNormalKill(int amount)
    {
        normalKill += amount;
        creatureKill += amount;
        // One call is one step of the combo, whatever the amount.
        AddCombo();
    }

    public void AddEnemyEliteKill(int amount)
    {
        eliteKill += amount;
        creatureKill += amount;
        AddCombo();
    }

    public void AddEnemyMinibossKill(int amount)
    {
        // Boss kills of both kinds leave the combo and the running score alone; they pay through
        // the time left in BossBonus.
        miniBossKill += amount;
        creatureKill += amount;
    }

    public void AddEnemyBossKill(int amount)
    {
        bossKill += amount;
        creatureKill += amount;
    }

    /// <summary>Starts a boss's timer when it lands, and stops it when it dies.</summary>
    public void CountBossTime(bool enable, bool isFinalBoss)
    {
        int boss = _bossScoreIndex = isFinalBoss ? FinalBoss : MiniBoss;
        isCountdownBossTime[boss] = enable;
        // Starting refills the allowance. Stopping keeps what is left, with an overrun cut to 0 so
        // that it earns nothing.
        remainBossTime[boss] = enable ? BossRule(boss)[1] : Math.Max(0, remainBossTime[boss]);
    }

    public void FinishGame(bool isWin)
    {
        perfectKillTextPanel.FinishGame();
        comboInfo.FinishGame();
        gameStart = false;
        // Without an ultimate combo, or with one that came too late, no time counts. A negative
        // rest would otherwise become negative points, since -0.5 floors to -1.
        if (ultimateComboCount <= 0 || remainUltimateComboTime < 0)
            remainUltimateComboTime = 0;
        // A lost battle counts at least one death.
        if (!isWin && deadthCount == 0)
            deadthCount = 1;
    }

    /// <summary>
    /// Changes no state, and reads the tallies as they stand.
    /// </summary>
    public ScoreBreakdown GetBreakdown(bool isWin) =>
        new(
            [.. perfectKillCount.Zip(Rules.perfectPoint, (kills, points) => kills * points)],
            highestKillStreak * Rules.killStreak,
            TimeBonus(Rules.comboReachTime, remainUltimateComboTime),
            BossBonus(MiniBoss),
            BossBonus(FinalBoss),
            isWin && deadthCount == 0 ? Rules.noDeath : 0
        );

    /// <summary>The final score.</summary>
    public long ReCaculateScore(bool isWin)
    {
        var terms = FinalTerms = GetBreakdown(isWin);
        foreach (var (tier, points) in terms.PerfectKills.Index())
            Log.Info($"Score Add PerfectKill[{tier}] {points}");
        Log.Info($"Score Add killStreak {terms.KillStreak}");
        Log.Info($"Score Add ultimateComboTime {terms.UltimateCombo}");
        foreach (int boss in new[] { MiniBoss, FinalBoss }.Where(WasKilledInTime))
            Log.Info($"Score Add scoreBoss {BossBonus(boss)}");
        if (isWin)
            Log.Info($"Score Add noDeathBonus {terms.NoDeath}");
        return terms.Total;
    }

    protected override void OnFrame()
    {
        if (!gameStart)
            return;
        // Also sets the tier and points that AddCombo credits to kills until the next update.
        UpdateCombo();
        if (isCountdownBossTime[_bossScoreIndex])
            remainBossTime[_bossScoreIndex] -= Time.Delta;
        // The first ultimate combo freezes this clock, and the time left becomes the bonus.
        if (ultimateComboCount <= 0)
            remainUltimateComboTime -= Time.Delta;
        txtScore.Value = score;
    }

    /// <summary>The points for each second left, and the seconds allowed.</summary>
    private static int[] BossRule(int boss) => boss == FinalBoss ? Rules.bossTime : Rules.miniBossTime;

    /// <summary>
    /// Whole seconds count: with a rule of 3 points, 12.7 seconds left give 3 * 12 * 1000 = 36000.
    /// </summary>
    private static int TimeBonus(int[] rule, float secondsLeft) =>
        rule[0] * MathX.FloorToInt(secondsLeft) * TimeBonusUnit;

    /// <summary>
    /// A boss that never landed has 0 seconds left and so fails here, as does one whose timer still
    /// runs.
    /// </summary>
    private bool WasKilledInTime(int boss) => !isCountdownBossTime[boss] && remainBossTime[boss] > 0;

    private int BossBonus(int boss) => WasKilledInTime(boss) ? TimeBonus(BossRule(boss), remainBossTime[boss]) : 0;
}
