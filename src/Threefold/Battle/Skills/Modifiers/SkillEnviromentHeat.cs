/*
 * Samples the squad's movement every 0.1 game seconds, adds up the time spent running, and burns
 * the heroes when it passes intervalTime.
 */
namespace Threefold;

/// <summary>Heat that hurts a squad which runs for too long without a stop.</summary>
public sealed class SkillEnviromentHeat : BaseSkillEnviroment
{
    private const float CheckSeconds = 0.1f;

    public float dmgHPAmount;
    public float intervalTime;

    protected override object[] DescriptionValues => [Percent(dmgHPAmount), intervalTime.ToText()];

    public override void Activate()
    {
        base.Activate();
        StartRoutine(Swelter());
    }

    private IEnumerable<Wait> Swelter()
    {
        float running = 0;
        while (true)
        {
            yield return Wait.GameSeconds(CheckSeconds);
            running = PlayerManager.Current.playerMovement.isMoving ? running + CheckSeconds : 0;
            if (running <= intervalTime)
                continue;
            // Starting from zero again makes nonstop running cost one burn per interval, not one
            // at every later sample.
            running = 0;
            SquadHazard.Burn(dmgHPAmount);
        }
    }
}
