namespace Threefold.Engine;

/// <summary>Two colliders that touch, and which of them has been told so. Reused by the <see cref="ContactBook"/>.</summary>
internal sealed class Contact(Collider first, Collider second)
{
    public Collider First { get; private set; } = first;
    public Collider Second { get; private set; } = second;
    public bool SeenThisStep { get; set; }
    public bool IsOver { get; private set; }

    private ContactLinks firstLinks;
    private ContactLinks secondLinks;
    private bool firstTold;
    private bool secondTold;

    /// <summary>Where it stands in the chain of <paramref name="side"/>, one of its two colliders.</summary>
    public ref ContactLinks LinksOf(Collider side) => ref side == First ? ref firstLinks : ref secondLinks;

    private bool IsTrigger => First.IsTrigger || Second.IsTrigger;

    public void Open(Collider first, Collider second)
    {
        (First, Second) = (first, second);
        IsOver = firstTold = secondTold = false;
        first.Contacts.Add(this);
        second.Contacts.Add(this);
    }

    /// <summary>Tells both sides that it began or, from the second step on, that it lasts.</summary>
    public void Announce()
    {
        Announce(First, Second, ref firstTold);
        Announce(Second, First, ref secondTold);
    }

    /// <summary>Ends it. Only a side that heard of the beginning hears of the end.</summary>
    public void Close()
    {
        IsOver = true;
        First.Contacts.Remove(this);
        Second.Contacts.Remove(this);
        var end = IsTrigger ? ContactEvents.TriggerEnd : ContactEvents.CollisionEnd;
        if (firstTold)
            Tell(First, end, Second);
        if (secondTold)
            Tell(Second, end, First);
    }

    private void Announce(Collider side, Collider other, ref bool told)
    {
        if (IsOver)
            return;
        if (!told)
        {
            told = true;
            Tell(side, IsTrigger ? ContactEvents.TriggerBegin : ContactEvents.CollisionBegin, other);
        }
        else if (!IsTrigger)
            Tell(side, ContactEvents.CollisionStay, other);
    }

    private static void Tell(Collider side, ContactEvents happening, Collider other)
    {
        side.Node.SendContact(happening, other);
        if (side.Body is { } body && body.Node != side.Node)
            body.Node.SendContact(happening, other);
    }
}
