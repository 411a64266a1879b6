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

    private void RefreshContactListeners()
    {
        ContactListeners = ContactEvents.None;
        foreach (var component in components)
            ContactListeners |= component.ContactEvents;
    }
}
