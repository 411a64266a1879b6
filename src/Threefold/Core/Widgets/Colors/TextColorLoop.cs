namespace Threefold;

/// <summary>Runs a label through a gradient, after a delay that it waits only once.</summary>
public sealed class TextColorLoop(Label text, float delay = 0) : GradientLoopColor
{
    private float currentDelay;

    protected override void OnEnable() => Restart();

    protected override void OnPhysicsStep()
    {
        currentDelay += Time.PhysicsStep;
        if (currentDelay < delay)
            return;
        base.OnPhysicsStep();
        text.Color = currentColor;
    }
}
