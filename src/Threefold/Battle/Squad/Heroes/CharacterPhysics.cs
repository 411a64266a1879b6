namespace Threefold;

/// <summary>A hero's physics part.</summary>
public sealed class CharacterPhysics(Node mainObj, RigidBody rb2Dprojector) : BasePhysicsUnit(mainObj, rb2Dprojector);
