/*
 * Shows the progress of a map object with a background ring, a fill ring and a lock, all children
 * of the object's node. The constructor ends in Hide, so nothing shows until Show is called.
 * Unlock then swaps the background for the lock, which stays until the next Hide.
 */
namespace Threefold;

/// <summary>The ring on the ground round a map object, and the lock that springs open above it.</summary>
public sealed class ProgressRing
{
    private const float LockHeight = 1.9f;
    private const float LockEndScale = 0.8f;

    private readonly Node progressBg;
    private readonly Node progressLockSpr;
    private readonly SpriteRenderer srProgress;

    public ProgressRing(Node owner, float radius, Color color)
    {
        progressBg = owner.AddChild("RingBackground").Scaled(radius);
        progressBg.Add(
            new SpriteRenderer("field/objects/ring_back") { Color = color, SortingOrder = BattleSorting.GroundEffects }
        );
        srProgress = owner
            .AddChild("Ring")
            .Scaled(radius)
            .Add(
                new SpriteRenderer("field/objects/ring_fill")
                {
                    Color = color,
                    FillDirection = FillDirection.Clockwise,
                    SortingOrder = BattleSorting.GroundEffects + 1,
                }
            );
        progressLockSpr = owner.AddChild(new Node("Lock") { LocalPosition = new(0, LockHeight) });
        progressLockSpr.Add(new SpriteRenderer("field/objects/lock_open") { SortingOrder = BattleSorting.Bars });
        Hide();
    }

    public float Fill
    {
        get => srProgress.Fill;
        // Callers may pass a value slightly outside 0 to 1, as the ring's owner does on its last
        // step either way.
        set => srProgress.Fill = MathX.Clamp01(value);
    }

    /// <summary>
    /// The fill ring's node stays active; a Fill of 0 is what empties it, so Show needs to bring
    /// back only the background.
    /// </summary>
    public void Hide() => (progressBg.Active, progressLockSpr.Active, Fill) = (false, false, 0);

    public void Show() => progressBg.Active = true;

    public void Unlock(float seconds)
    {
        (progressBg.Active, progressLockSpr.Active) = (false, true);
        // The last unlock left the lock at its end scale, so a reused ring has to start again from
        // 1.
        progressLockSpr.TweenScale(LockEndScale, seconds).From(1);
    }
}
