namespace Threefold.Engine;

// Contact callbacks come after each physics step, to live components on a collider's node and on its body's node.
public abstract partial class Component
{
    private static readonly Dictionary<Type, ContactEvents> ContactEventsByType = [];

    /// <summary>The contact callbacks that this component's type overrides.</summary>
    internal ContactEvents ContactEvents
    {
        get
        {
            if (!ContactEventsByType.TryGetValue(GetType(), out var events))
                events = ContactEventsByType[GetType()] = FindContactEvents(GetType());
            return events;
        }
    }

    /// <summary>Two solid colliders have begun to touch.</summary>
    protected virtual void OnCollisionBegin(Collider other) { }

    /// <summary>At each further step in which they still touch.</summary>
    protected virtual void OnCollisionStay(Collider other) { }

    /// <summary>They have parted, or one has been switched off (then inside the call that did so).</summary>
    protected virtual void OnCollisionEnd(Collider other) { }

    /// <summary>Two colliders, at least one of them a trigger, have begun to overlap.</summary>
    protected virtual void OnTriggerBegin(Collider other) { }

    /// <summary>They have parted, or one has been switched off (then inside the call that did so).</summary>
    protected virtual void OnTriggerEnd(Collider other) { }

    internal void Call(ContactEvents happening, Collider other)
    {
        try
        {
            switch (happening)
            {
                case ContactEvents.CollisionBegin:
                    OnCollisionBegin(other);
                    break;
                case ContactEvents.CollisionStay:
                    OnCollisionStay(other);
                    break;
                case ContactEvents.CollisionEnd:
                    OnCollisionEnd(other);
                    break;
                case ContactEvents.TriggerBegin:
                    OnTriggerBegin(other);
                    break;
                case ContactEvents.TriggerEnd:
                    OnTriggerEnd(other);
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Fault(exception, $"On{happening} of {this}");
        }
    }

    private static ContactEvents FindContactEvents(Type type) =>
        Enum.GetValues<ContactEvents>()
            .Where(happening => Lifecycle.Overrides(type, $"On{happening}"))
            .Aggregate(ContactEvents.None, (all, happening) => all | happening);
}
