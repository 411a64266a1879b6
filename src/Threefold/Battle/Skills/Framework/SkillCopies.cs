namespace Threefold;

/// <summary>Turns a skill's template into a skill in play.</summary>
public static class SkillCopies
{
    /// <summary>A copy under <paramref name="parent"/> that has its host and level and awaits its activation.</summary>
    public static T CreateFor<T>(this T template, BaseCharacter host, Node parent, int level = 0)
        where T : BaseSkill
    {
        var skill = Template.Copy(template);
        skill.host = host;
        skill.levelSkill = level;
        skill.Node.SetParent(parent);
        return skill;
    }
}
