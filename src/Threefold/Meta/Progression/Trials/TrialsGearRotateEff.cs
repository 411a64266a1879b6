namespace Threefold;

/// <summary>
/// The gears beside the trials' ring: each turn of the ring gives them a push in its direction, and they run on at
/// the slowest speed until they are stopped.
/// </summary>
public sealed class TrialsGearRotateEff : Component
{
    public const float MinSpeed = 30;

    private readonly Node mainGear;
    private readonly Node gear1;
    private readonly Node gear2;

    public TrialsGearRotateEff(Node mainGear, Node gear1, Node gear2) =>
        (this.mainGear, this.gear1, this.gear2) = (mainGear, gear1, gear2);

    public float forceAdd { get; init; } = 30;

    /// <summary>The share of the speed lost each frame.</summary>
    public float friction { get; init; } = 10;

    public float ratioReverseGear1 { get; init; } = -1.5f;
    public float ratioReverseGear2 { get; init; } = -0.8f;

    /// <summary>Degrees a second.</summary>
    public float speed { get; private set; }

    public bool moveDown { get; private set; }

    /// <summary>
    /// Whether moving from one place of the ring to another turns the gears forward: across the seam from the last
    /// place to the first does, back across it does not, and otherwise moving to a higher place does.
    /// </summary>
    public static bool IsForward(int from, int to, int length) =>
        from == length - 1 && to == 0 ? true
        : from == 0 && to == length - 1 ? false
        : to > from;

    public void StartRotate(bool moveDown)
    {
        if (moveDown != this.moveDown)
            speed = 0;
        this.moveDown = moveDown;
        speed += forceAdd;
    }

    public void FinishRotate() => speed = 0;

    protected override void OnFrame()
    {
        if (speed <= 0)
            return;
        speed = Math.Max(MinSpeed, speed - speed * friction);
        float turn = speed * Time.Delta * (moveDown ? -1 : 1);
        mainGear.LocalRotation += turn;
        gear1.LocalRotation += turn * ratioReverseGear1;
        gear2.LocalRotation += turn * ratioReverseGear2;
    }
}
