namespace Threefold;

/// <summary>The families of skills that together unlock an ultimate.</summary>
public enum SkillCombo
{
    Military,
    Lightning,
    Ninja,
    Nature,
}
