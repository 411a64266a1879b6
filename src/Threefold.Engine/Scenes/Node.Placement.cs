namespace Threefold.Engine;

// Where a node is: y points up, and angles are degrees counter-clockwise.
public partial class Node
{
    private Vector2 localPosition;
    private float localRotation;
    private Vector2 localScale = Vector2.One;
    private Matrix3x2 worldMatrix;

    // A stale node's descendants are all stale, so marking can stop at the first stale one.
    private bool stale = true;

    // False while every child is stale: a node moved twice before anything below it is placed marks them once.
    private bool childrenPlaced;

    public virtual Vector2 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkMoved();
        }
    }

    public float LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            MarkMoved();
        }
    }

    public Vector2 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value)
                return;
            localScale = value;
            MarkMoved();
        }
    }

    public virtual Vector2 Position
    {
        get => WorldMatrix.Translation;
        // Under an unmoved parent, as most of a crowd is, adding zero gives what the inverse would, -0 included.
        set =>
            LocalPosition =
                Parent is not { } parent ? value
                : parent.WorldMatrix.IsIdentity ? value + Vector2.Zero
                : parent.ToLocal(value);
    }

    public float Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation + localRotation * Parent.Handedness;
        set => LocalRotation = Parent is null ? value : (value - Parent.Rotation) * Parent.Handedness;
    }

    /// <summary>The product of the scales down to this node.</summary>
    public Vector2 WorldScale
    {
        get => Parent is null ? localScale : Parent.WorldScale * localScale;
        set
        {
            var above = Parent?.WorldScale ?? Vector2.One;
            if (above.X != 0 && above.Y != 0)
                LocalScale = value / above;
        }
    }

    /// <summary>The node's own y axis in the world, by its rotation alone.</summary>
    public Vector2 Up => Vector2.UnitY.Rotated(Rotation);

    public ref readonly Matrix3x2 WorldMatrix
    {
        get
        {
            if (stale)
                Recompute();
            return ref worldMatrix;
        }
    }

    private float Handedness => WorldMatrix.GetDeterminant() < 0 ? -1 : 1;

    public void SetScale(float scale) => LocalScale = new Vector2(scale);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A world point in this node's space; the origin when the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    private void MarkMoved()
    {
        if (stale)
            return;
        stale = true;
        if (!childrenPlaced)
            return;
        childrenPlaced = false;
        foreach (var child in children)
            child.MarkMoved();
    }

    private void Recompute() => Keep(WorkOutWorldMatrix());

    private Matrix3x2 WorkOutWorldMatrix() => Parent is { } parent ? LocalMatrix() * parent.WorldMatrix : LocalMatrix();

    private void Keep(in Matrix3x2 world)
    {
        worldMatrix = world;
        stale = false;
        if (Parent is { } parent)
            parent.childrenPlaced = true;
    }

    private Matrix3x2 LocalMatrix()
    {
        var (sin, cos) = localRotation == 0 ? (0, 1) : MathF.SinCos(localRotation * MathX.DegToRad);
        return new Matrix3x2(
            cos * localScale.X,
            sin * localScale.X,
            -sin * localScale.Y,
            cos * localScale.Y,
            localPosition.X,
            localPosition.Y
        );
    }
}
