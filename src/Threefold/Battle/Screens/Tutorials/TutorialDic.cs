namespace Threefold;

/// <summary>The steps of each tutorial. The line of step s of tutorial t is the term "tut_t_s".</summary>
public sealed class TutorialDic : Dictionary<TutorialId, BaseSteps>
{
    public const string Path = "assets/tutorials.json";

    public static TutorialDic Load() => Content.ReadJson<TutorialDic>(Path);
}

public sealed record BaseSteps(BaseStep[] baseSteps)
{
    /// <summary><see cref="Character.None"/> where there is no such step or it is not a dialog.</summary>
    public Character SpeakerAt(int step) =>
        baseSteps.ElementAtOrDefault(step) is { type: TutorialType.Dialog } line ? line.character : Character.None;
}

public sealed record BaseStep
{
    /// <summary>The designer's number for the step; the order of the list is what counts.</summary>
    public int stepId { get; init; }

    public TutorialType type { get; init; }
    public Character character { get; init; } = Character.None;
}
