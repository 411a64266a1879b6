namespace Threefold;

/// <summary>A boss that has an animation for the general shooting skills.</summary>
public interface IShootableAnimator
{
    RigEntry PlayAnimShoot();
}
