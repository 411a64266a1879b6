namespace Threefold.Dev;

/// <summary>
/// Every tutorial that can be started has steps, every line has a speaker and a text, and every step that lifts a
/// control is one that knows which.
/// </summary>
public sealed class TutorialCheck : ContentCheck
{
    protected override void Inspect()
    {
        var file = File(TutorialDic.Path);
        var tutorials = TutorialDic.Load();
        foreach (var id in Enum.GetValues<TutorialId>().Except([.. tutorials.Keys, TutorialId.HowToGetCombo]))
            file.Report($"{id}", "the tutorial has no steps");

        foreach (var (id, steps) in tutorials)
        {
            foreach (var (index, step) in steps.baseSteps.Index().Where(step => step.Item.type == TutorialType.Dialog))
                file.Term($"{id}[{index}]", $"Language/tut_{(int)id}_{index}")
                    .Require($"{id}[{index}]", step.character != Character.None, "the line has no speaker");
            foreach (var (index, _) in steps.baseSteps.Index().Where(step => step.Item.type == TutorialType.SafeSpace))
                file.Require(
                    $"{id}[{index}]",
                    TutorialManager.HasTarget(id, index),
                    "nothing is lifted at this step, so it could not be passed"
                );
        }
    }
}
