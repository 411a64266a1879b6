/*
 * Holds the battle's sheets to the rules that their rows must keep, such as key counts, positive
 * figures and array lengths. Inspect names each sheet and chains its rules, while the three wave
 * sheets share one set of rules in Waves.
 */
namespace Threefold.Dev;

/// <summary>The sheets that a battle reads: waves, enemy strength, experience and scoring.</summary>
public sealed class BattleSheetCheck : ContentCheck
{
    private const int Difficulties = 25;
    private const int KillTiers = 4;
    private const int WavesPerSet = 1000;
    /// <summary>
    /// Slack for adding floats: rates that sum to 1.0005 pass, and 1.002 is reported.
    /// </summary>
    private const float Rounding = 0.001f;

    protected override void Inspect()
    {
        Waves<ChapterEnemyWaveSheet>();
        Waves<TutorialEnemyWaveSheet>();
        Waves<BattleModeEnemyWaveSheet>();

        Sheet<EnemyStatMultiplySheet>().Keys(Difficulties).Positive(row => row.multiHP).Positive(row => row.multiAtk);
        // The campaign's and the modes' row, then the tutorial battle's.
        Sheet<EnemyStatConstantSheet>()
            .Keys(2)
            .Length(row => row.eliteStat, 3)
            .Length(row => row.eliteMulti, 2)
            .Length(row => row.miniBossStat, 2)
            .Length(row => row.bossStat, 2);
        Sheet<ExpLevelUpDataSheet>().KeysFrom0(atLeast: 2).Positive(row => row.amount);
        Sheet<ExpDropCampaignDataSheet>()
            .KeysFrom0()
            .Positive(row => row.duration)
            .Each(
                "dropRate5",
                row => row.dropRate1 + row.dropRate3 + row.dropRate5 <= 1 + Rounding,
                "the three rates add up to more than 1"
            );
        // The buffAmount rule binds row 0 alone; for other ids its first half is already true.
        Sheet<EnemyComboDataSheet>()
            .KeysFrom0()
            .Rising(row => row.mark)
            .Each("buffAmount", row => row.id != 0 || row.buffAmount == 0, "must be 0: this row stands for no combo")
            .Positive(row => row.resetTime);
        // The tiers are compared with their own descending sort, so 4, 3, 2, 1 passes and 4, 2, 3,
        // 1 is reported.
        Sheet<EnemyComboConstantSheet>()
            .Keys(1)
            .Length(row => row.perfectKill, KillTiers)
            .Each(
                "perfectKill",
                row => row.perfectKill.SequenceEqual(row.perfectKill.OrderDescending()),
                "must fall from tier to tier"
            )
            .Length(row => row.perfectPoint, KillTiers)
            .Length(row => row.miniBossTime, 2)
            .Length(row => row.bossTime, 2)
            .Length(row => row.comboReachTime, 2);
    }

    /// <summary>
    /// The type parameter picks the sheet, and the constraint gives access to the columns that the
    /// wave sheets share.
    /// </summary>
    private void Waves<T>()
        where T : EnemyWave
    {
        var waves = Sheet<T>();
        var keys = waves.Rows.Select(row => row.waveID).ToHashSet();
        // A multiple of 1000 may open a set; any other wave needs the one before it. With 2000,
        // 2001, 2003 and 2004, only 2003 is reported, because 2004 still finds its predecessor.
        waves.Each(
            "waveID",
            row => row.waveID % WavesPerSet == 0 || keys.Contains(row.waveID - 1),
            "follows a gap, so it is never read"
        );
        // The int[] columns are found by reflection, so one added to EnemyWave is checked without
        // a change here. They are asked of EnemyWave and not of T, so a column that only one sheet
        // declares is not compared. A null column has no length and is reported.
        foreach (var column in SheetReader.FieldsOf(typeof(EnemyWave)).Where(field => field.FieldType == typeof(int[])))
            waves.Each(
                column.Name,
                row => ((int[]?)column.GetValue(row))?.Length == row.enemyID.Length,
                "needs an entry for each enemyID"
            );
    }
}
