/*
 * Checks the tutorial file against the TutorialId enum and the localization terms. It reports ids
 * without an entry first, then dialog steps that lack a term or a speaker; one step can yield both
 * faults.
 */
namespace Threefold.Dev;

/// <summary>Every tutorial that can be started has steps, and every line has a speaker and a text.</summary>
internal sealed class TutorialCheck : IContentCheck
{
    public IEnumerable<ContentFault> Run()
    {
        const string file = "content/" + TutorialDic.Path;
        var tutorials = TutorialDic.Load();
        // HowToGetCombo may be absent, but if the file has it, its steps are checked below like
        // the others.
        foreach (var id in Enum.GetValues<TutorialId>().Except([.. tutorials.Keys, TutorialId.HowToGetCombo]))
            yield return new(file, "the tutorial has no steps", Field: $"{id}");

        foreach (var (id, steps) in tutorials)
        {
            // Index comes before Where, so the term counts steps of all types: a dialog in third
            // place needs a term ending in _2.
            foreach (var (index, step) in steps.baseSteps.Index().Where(step => step.Item.type == TutorialType.Dialog))
            {
                string term = $"Language/tut_{(int)id}_{index}";
                if (!Localization.Has(term))
                    yield return new(file, $"there is no term {term}", Field: $"{id}[{index}]");
                if (step.character == Character.None)
                    yield return new(file, "the line has no speaker", Field: $"{id}[{index}]");
            }
        }
    }
}
