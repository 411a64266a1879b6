namespace Threefold.Engine;

/// <summary>A solid collider as the solver needs it for one step, so that a crowd lies in one block of memory.</summary>
internal struct Solid
{
    public Vector2 Center;
    public float Radius;

    /// <summary>0 for one that nothing pushes.</summary>
    public float InverseMass;
    public Vector2 Velocity;

    /// <summary>How far this step has moved it.</summary>
    public Vector2 Travel;
    public int Layer;

    /// <summary>The collider's <see cref="Collider.Id"/>.</summary>
    public int Id;

    /// <summary>Its collider's place in the order in which this step's were added.</summary>
    public int Source;

    /// <summary>Its own place in the last step's grid, or <see cref="SolidGrid.NoSlot"/>.</summary>
    public int LastSlot;
}
