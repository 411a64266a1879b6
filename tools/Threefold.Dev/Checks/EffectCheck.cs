/*
 * Loads each effect recipe to find broken ones, then searches the source lines for effect names
 * that have no recipe.
 */
using System.Text.RegularExpressions;

namespace Threefold.Dev;

/// <summary>Every effect recipe loads, and every effect that the code names has one.</summary>
public sealed partial class EffectCheck : IContentCheck
{
    public IEnumerable<ContentFault> Run()
    {
        var names = EffectRecipe.Names.ToList();
        // This query is lazy: the source is read only when the caller walks through the result.
        var unknown =
            from line in SourceFiles.Lines()
            from use in EffectName().Matches(line.Text)
            let name = use.Groups["name"].Value
            where !names.Contains(name)
            select new ContentFault(line.File, $"there is no effect \"{name}\"", line.Row);
        return names.Select(FaultOf).OfType<ContentFault>().Concat(unknown);
    }

    private static ContentFault? FaultOf(string name)
    {
        try
        {
            EffectRecipe.Load(name);
            return null;
        }
        catch (ContentException error)
        {
            return ContentFault.From(error);
        }
    }

    /// <summary>
    /// Sees only names written as a plain literal in the first argument, such as
    /// Effects.Play("hit/fire", which yields hit/fire.
    /// </summary>
    [GeneratedRegex("""\b(new ParticleEffect|Effects\.(Get|Play))\("(?<name>[\w/-]+)"[,)]""")]
    private static partial Regex EffectName();
}
