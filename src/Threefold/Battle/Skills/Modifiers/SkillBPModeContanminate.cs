namespace Threefold;

/// <summary>Poisoned air that hurts every hero at intervals. Its level, which indexes its arrays, is the mode's.</summary>
public sealed class SkillBPModeContanminate : BaseSkillEnviroment
{
    public float[] dmg = [];
    public float[] cooldown = [];

    public override void Activate()
    {
        base.Activate();
        StartRoutine(Contaminate());
    }

    private IEnumerable<Wait> Contaminate()
    {
        while (true)
        {
            yield return Wait.GameSeconds(cooldown[levelSkill]);
            foreach (var hero in SquadHazard.LivingHeroes)
                hero.TakeDamage(dmg[levelSkill], pureDam: false, isCrit: false);
        }
    }
}
