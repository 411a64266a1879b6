namespace Threefold;

/// <summary>The HUD button of one hero's skill: it glows when ready, counts up while cooling and shakes when refused.</summary>
public sealed partial class UIButtonSkillChar : Component
{
    private const float ShakeSeconds = 0.15f;
    private const float ShakeStrength = 20;
    private const int ShakeVibrato = 15;

    public CharacterActiveSkill? characterActiveSkill { get; private set; }

    public bool shaking { get; private set; }

    public void InitData(CharacterActiveSkill skill)
    {
        characterActiveSkill = skill;
        iconSkill.Sprite = skill.iconSkill;
    }

    public void ActivateUI() => Node.Active = true;

    public void DeActivateUI() => Node.Active = false;

    public void SetCooldown(float time, float totalTime)
    {
        float progress = totalTime > 0 ? time / totalTime : 1;
        cooldownText.Text = $"{(int)(progress * 100)}%";
        sweep.Fill = MathX.Clamp01(1 - progress);
        if (time >= totalTime)
            PopCoolDown();
    }

    public void PopCoolDown() => ShowReady(true);

    public void BtnActiveSkill()
    {
        // Before the skill starts, because a very short cooldown ends in its first step.
        if (characterActiveSkill is { readyToUse: true })
            ShowReady(false);
        characterActiveSkill?.Activate();
    }

    public void ShakeIcon()
    {
        if (shaking)
            return;
        shaking = true;
        button.ShakePosition(ShakeSeconds, ShakeStrength, ShakeVibrato).OnComplete(() => shaking = false);
    }

    private void ShowReady(bool ready) => (loadingObj.Active, effSkillAvailable.Active) = (!ready, ready);
}
