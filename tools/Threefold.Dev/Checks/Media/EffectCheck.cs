/*
 * Loads each effect recipe, then searches the game's source lines for quoted effect names that
 * have no recipe.
 */
using System.Text.RegularExpressions;

namespace Threefold.Dev;

/// <summary>Every effect recipe loads, and every effect that the code names has one.</summary>
public sealed partial class EffectCheck : ContentCheck
{
    protected override void Inspect()
    {
        var names = EffectRecipe.Names.ToList();
        GuardEach(names, name => EffectRecipe.Load(name));

        foreach (var (file, row, text) in SourceFiles.Lines())
        {
            // Except also drops repeats, so a name written twice on one line gives one fault
            // there.
            foreach (string name in EffectName().Matches(text).Select(use => use.Groups["name"].Value).Except(names))
                Report(new ContentFault(file, $"there is no effect \"{name}\"", row));
        }
    }

    [GeneratedRegex("""\b(new ParticleEffect|Effects\.(Get|Play))\("(?<name>[\w/-]+)"[,)]""")]
    private static partial Regex EffectName();
}
