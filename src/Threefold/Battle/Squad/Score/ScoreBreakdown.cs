namespace Threefold;

/// <summary>The terms of a battle's final score.</summary>
/// <param name="PerfectKills">The points of the kills in each rating tier.</param>
public sealed record ScoreBreakdown(
    int[] PerfectKills,
    int KillStreak,
    int UltimateCombo,
    int MiniBoss,
    int Boss,
    int NoDeath
)
{
    public long Total =>
        PerfectKills.Sum(points => (long)points) + KillStreak + UltimateCombo + MiniBoss + Boss + NoDeath;
}
