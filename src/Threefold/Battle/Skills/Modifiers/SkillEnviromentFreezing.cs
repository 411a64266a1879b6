/*
 * Runs an endless routine that takes a share of max HP from the heroes every intervalDamage game
 * seconds.
 */
namespace Threefold;

/// <summary>Cold that wears the heroes down at intervals, but leaves the weakest alone.</summary>
public sealed class SkillEnviromentFreezing : BaseSkillEnviroment
{
    private const float SparedShare = 0.25f;

    public float dmgHPAmount;
    public float intervalDamage;

    protected override object[] DescriptionValues =>
        [Percent(dmgHPAmount), intervalDamage.ToText(), Percent(SparedShare)];

    public override void Activate()
    {
        base.Activate();
        StartRoutine(Chill());
    }

    private IEnumerable<Wait> Chill()
    {
        while (true)
        {
            yield return Wait.GameSeconds(intervalDamage);
            // Burn hurts only heroes above the spared share: one at exactly 25% is left alone, one
            // at 30% is hit.
            SquadHazard.Burn(dmgHPAmount, SparedShare);
        }
    }
}
