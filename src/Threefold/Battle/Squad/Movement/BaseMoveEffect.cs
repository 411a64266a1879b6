namespace Threefold;

/// <summary>What a hero stirs up from the ground. This one stirs up nothing.</summary>
public class BaseMoveEffect : Component, IMovementListener
{
    public virtual void OnStand() { }

    public virtual void OnTurnLeft() { }

    public virtual void OnTurnRight() { }
}
