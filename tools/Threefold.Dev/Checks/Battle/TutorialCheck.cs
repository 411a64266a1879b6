namespace Threefold.Dev;

/// <summary>Every tutorial that can be started has steps, and every line has a speaker and a text.</summary>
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
        }
    }
}
