/*
 * Turns the calls made on an enemy's animator into state on its EnemyFigure, which does the
 * drawing. AddTo puts both components on one node, figure first, because the animator is built
 * around it. A death with a fuse also starts a blast circle.
 */
namespace Threefold;

/// <summary>The animator of common enemies and boxes: it tells their <see cref="EnemyFigure"/> what has happened.</summary>
public class EnemyAnimator(EnemyFigure sr) : CharacterAnimatorBase, IWarningAnimator
{
    public EnemyFigure sr { get; } = sr;

    /// <summary>Gives a kind its figure and its animator.</summary>
    public static EnemyAnimator AddTo(Node kind, string art) => AddTo(kind, new EnemyLook { art = art });

    public static EnemyAnimator AddTo(Node kind, EnemyLook look)
    {
        var figure = kind.Add(new EnemyFigure(look));
        return kind.Add(
            look.chargeArt is { } pose ? new EnemyBullAnimator(figure, Sprite.Load(pose)) : new EnemyAnimator(figure)
        );
    }

    public override void ResetAnim() => sr.Reset();

    public override void SetOutline(bool isElite) => sr.HasOutline = isElite;

    public override void PlayAnimHit() => sr.ShowHit();

    /// <summary>
    /// Disabling ignores the colour passed in and goes back to white.
    /// </summary>
    public override void SetColorStatus(bool enable, Color color) => sr.Tint = enable ? color : Color.White;

    public override void Pause(bool enable) => sr.IsFrozen = enable;

    public override void PlayAnimDie()
    {
        sr.Die();
        // The circle lasts the same seconds as the figure's swelling, so the fuse has to be set
        // before this call.
        if (sr.Fuse is { } fuse)
            WarningCircles.Blast(Node.Position, fuse.Radius, fuse.Seconds);
    }

    public void Warn(float seconds) => sr.Warn(seconds);
}
