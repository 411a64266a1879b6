namespace Threefold;

/// <summary>The pool that a poison bomb leaves.</summary>
public sealed class BulletPoisonGround : BulletGroundDps;
