namespace Threefold.Engine;

// Which contact callbacks a node's components want, so that contacts nobody hears are never tracked.
public partial class Node
{
    internal ContactEvents ContactListeners { get; private set; }

    internal void SendContact(ContactEvents happening, Collider other)
    {
        if ((ContactListeners & happening) == 0)
            return;
        for (int i = 0; i < components.Count && ActiveInHierarchy; i++)
        {
            if (components[i].IsLive && (components[i].ContactEvents & happening) != 0)
                components[i].Call(happening, other);
        }
    }

    /// <summary>
    /// Has the colliders at and below it count as new from their next coming on, as those of a copy just made would:
    /// queries list the oldest first, and a copy taken again from a pool must not rank by its earlier lives.
    /// </summary>
    public void RenewColliders()
    {
        foreach (var component in components)
            (component as Collider)?.Renew();
        foreach (var child in children)
            child.RenewColliders();
    }

    private void RefreshContactListeners()
    {
        ContactListeners = ContactEvents.None;
        foreach (var component in components)
            ContactListeners |= component.ContactEvents;
    }
}
