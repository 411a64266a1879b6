namespace Threefold;

/// <summary>A hint that hides itself a few seconds after each time its node is switched on.</summary>
public sealed class SuggestTutorial : Singleton<SuggestTutorial>
{
    public float delayTime { get; init; } = 3;

    protected override void OnEnable() => this.Delay(delayTime, () => Node.Active = false, ignoreTimeScale: true);
}
