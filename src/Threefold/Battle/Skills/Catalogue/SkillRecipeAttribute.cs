namespace Threefold;

/// <summary>
/// Marks a static method that a skill's file can name as its "recipe". The method returns a new, wired skill; it may
/// take the skill's <see cref="Node"/> to put parts on it.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SkillRecipeAttribute : Attribute;
