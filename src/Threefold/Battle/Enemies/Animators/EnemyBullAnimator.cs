namespace Threefold;

/// <summary>A common enemy with a pose for its charge.</summary>
public sealed class EnemyBullAnimator(EnemyFigure figure, Sprite chargePose) : EnemyAnimator(figure)
{
    public override void PLayAnimThrust() => sr.Pose = chargePose;

    public override void PlayAnimWalk() => sr.Pose = null;
}
