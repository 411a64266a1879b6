namespace Threefold;

/// <summary>One look for a hero who stands and another, drawn for a run to the right, for one who runs.</summary>
public sealed class WaterMoveEffect(Node standEffect, Node moveEffect) : BaseMoveEffect
{
    public override void OnStand() => (standEffect.Active, moveEffect.Active) = (true, false);

    public override void OnTurnLeft() => Run(Utils.leftScale);

    public override void OnTurnRight() => Run(Utils.rightScale);

    private void Run(Vector2 scale)
    {
        (standEffect.Active, moveEffect.Active) = (false, true);
        Node.LocalScale = scale;
    }
}
