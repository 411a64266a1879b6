namespace Threefold.Engine;

/// <summary>What moves a <see cref="RigidBody"/>.</summary>
public enum BodyKind
{
    /// <summary>Moves by its velocity, pushes and is pushed.</summary>
    Dynamic,

    /// <summary>Moves by its velocity and pushes, but nothing pushes it.</summary>
    Kinematic,

    /// <summary>Moves only when its node is moved.</summary>
    Static,
}
