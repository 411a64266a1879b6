namespace Threefold.Engine;

/// <summary>The contact callbacks of <see cref="Component"/>, as a set.</summary>
[Flags]
internal enum ContactEvents
{
    None = 0,
    CollisionBegin = 1,
    CollisionStay = 2,
    CollisionEnd = 4,
    TriggerBegin = 8,
    TriggerEnd = 16,
    Collisions = CollisionBegin | CollisionStay | CollisionEnd,
    Triggers = TriggerBegin | TriggerEnd,
}
