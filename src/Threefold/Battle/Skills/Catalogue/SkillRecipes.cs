/*
 * Scans BaseSkill's assembly once by reflection into two tables keyed by simple name, from which
 * Find gives SkillLibrary a delegate that builds the skill for a node.
 */
using System.Reflection;

namespace Threefold;

/// <summary>
/// What a skill's file may name as its "recipe": a <see cref="SkillRecipeAttribute"/> method, or a skill class that
/// needs no wiring.
/// </summary>
public static class SkillRecipes
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Must stay above both tables: static fields initialize in textual order, and they read it.
    /// </summary>
    private static readonly Type[] Types = typeof(BaseSkill).Assembly.GetTypes();

    private static readonly Dictionary<string, MethodInfo> Methods = Types
        .SelectMany(type => type.GetMethods(Statics))
        .Where(method => method.IsDefined(typeof(SkillRecipeAttribute)))
        .ToDictionary(method => method.Name);

    /// <summary>
    /// A class without a public parameterless constructor maps to null, so Find reports it as
    /// unknown.
    /// </summary>
    private static readonly Dictionary<string, ConstructorInfo?> Classes = Types
        .Where(type => type.IsSubclassOf(typeof(BaseSkill)) && !type.IsAbstract)
        .ToDictionary(type => type.Name, type => type.GetConstructor(Type.EmptyTypes));

    public static Func<Node, BaseSkill>? Find(string name)
    {
        // A marked method wins over a class of the same name.
        if (Methods.TryGetValue(name, out var method))
        {
            // Binding throws unless the method takes exactly one parameter that accepts a Node; it
            // may return a derived skill type.
            if (method.GetParameters().Length > 0)
                return method.CreateDelegate<Func<Node, BaseSkill>>();
            var make = method.CreateDelegate<Func<BaseSkill>>();
            return _ => make();
        }
        return Classes.GetValueOrDefault(name) is { } constructor ? _ => (BaseSkill)constructor.Invoke(null) : null;
    }
}
