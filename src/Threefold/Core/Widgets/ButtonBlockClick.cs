namespace Threefold;

/// <summary>Switches a button off for a moment after each click, so that a double tap counts once.</summary>
public sealed class ButtonBlockClick : Component
{
    private Routine? block;

    /// <summary>By default the node that this is on.</summary>
    public Button? button { get; set; }

    public float delayTime { get; init; } = 0.2f;

    protected override void OnCreate()
    {
        button ??= Node as Button;
        if (button is { } guarded)
            guarded.Clicked += () => StartBlock(guarded);
    }

    // Hiding the button stops the routine, which would leave it dead when it is next shown.
    protected override void OnDisable()
    {
        if (block == null)
            return;
        block.Stop();
        block = null;
        button?.Interactable = true;
    }

    private void StartBlock(Button guarded)
    {
        if (IsLive)
            block = StartRoutine(DelayClick(guarded));
    }

    private IEnumerable<Wait> DelayClick(Button guarded)
    {
        guarded.Interactable = false;
        yield return Wait.RealSeconds(delayTime);
        guarded.Interactable = true;
        block = null;
    }
}
