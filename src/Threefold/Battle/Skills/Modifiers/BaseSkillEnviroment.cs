namespace Threefold;

/// <summary>A modifier that can be seen: its buffs come with an effect over the screen.</summary>
public class BaseSkillEnviroment : GlobalBuffSkill
{
    public ScreenEffectType screenEffect;

    public override void Activate()
    {
        base.Activate();
        WarningEnviroment.Current.InitData(screenEffect);
    }
}
