namespace Threefold;

/// <summary>A hero's button skill. Its cooldown counts from the start of its effect, so the two overlap.</summary>
public abstract class CharacterActiveSkill : ActiveSkill
{
    private const float CooldownStep = 0.1f;
    private const float LeastCooldownShare = 0.01f;

    private UIButtonSkillChar? uiSkill;

    public bool readyToUse { get; private set; } = true;

    public void InitData(UIButtonSkillChar uiSkill) => this.uiSkill = uiSkill;

    /// <summary>The button was pressed.</summary>
    public override void Activate()
    {
        if (!readyToUse)
        {
            uiSkill?.ShakeIcon();
            return;
        }
        readyToUse = false;
        StartRoutine(Use());
    }

    /// <summary>Only the stat for button skills shortens it, not the one for weapons.</summary>
    public override float TrueCooldown() =>
        MathF.Max(LeastCooldownShare, 1 - host.GetStatRaw(CharStatType.CooldownCharActiveSkill)) * AtLevel(cooldown);

    /// <summary>Starts the effect and returns at once.</summary>
    protected abstract void GenerateBullet();

    /// <summary>A snapshot whose speed, size and area are the file's own, whatever the host's stats.</summary>
    protected BulletStats RawSnapshot(float duration) =>
        Snapshot() with
        {
            bulletSpeed = AtLevel(bulletSpeed),
            bulletSize = AtLevel(bulletSize, 1),
            aoeRange = AtLevel(aoe),
            bulletDuration = duration,
        };

    private IEnumerable<Wait> Use()
    {
        yield return Wait.For(LoadBullet());
        GenerateBullet();

        float total = TrueCooldown();
        float time = 0;
        do
        {
            time += CooldownStep;
            uiSkill?.SetCooldown(time, total);
            yield return Wait.GameSeconds(CooldownStep);
        } while (time < total);
        readyToUse = true;
    }
}
