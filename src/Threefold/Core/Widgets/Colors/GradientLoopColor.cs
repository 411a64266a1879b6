namespace Threefold;

/// <summary>Runs through a gradient in game time, once or over and over. Derived classes put the colour to use.</summary>
public class GradientLoopColor : Component
{
    private float currentTime;
    private bool start;

    public required ColorRamp gradient { get; init; }
    public bool isLoop { get; init; }
    public float lifeTime { get; init; } = 1;
    public Color currentColor { get; private set; } = Color.White;

    /// <summary>Rewinds and stops.</summary>
    public void ResetColor() => (currentTime, start) = (0, false);

    protected void Restart() => (currentTime, start) = (0, true);

    protected override void OnStart() => start = true;

    protected override void OnPhysicsStep()
    {
        if (!start)
            return;
        if (currentTime < lifeTime)
        {
            currentTime += Time.PhysicsStep;
            currentColor = gradient.At(currentTime / lifeTime);
        }
        else if (isLoop)
            currentTime = 0;
    }
}
