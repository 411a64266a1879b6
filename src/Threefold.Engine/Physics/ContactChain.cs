namespace Threefold.Engine;

/// <summary>
/// The open contacts of one collider, oldest first. The links are kept in the contacts, which the book reuses, so a
/// collider that a crowd of bullets overlaps at once grows no list of its own.
/// </summary>
internal sealed class ContactChain(Collider owner)
{
    private Contact? newest;

    public int Count { get; private set; }

    public Contact? Oldest { get; private set; }

    public void Add(Contact contact)
    {
        contact.LinksOf(owner) = new ContactLinks(newest, null);
        if (newest is null)
            Oldest = contact;
        else
            newest.LinksOf(owner).Next = contact;
        newest = contact;
        Count++;
    }

    /// <summary>Unthreads a contact of this chain; one that is not in it is left alone.</summary>
    public void Remove(Contact contact)
    {
        ref var links = ref contact.LinksOf(owner);
        if (links.Previous is null && Oldest != contact)
            return;
        if (links.Previous is null)
            Oldest = links.Next;
        else
            links.Previous.LinksOf(owner).Next = links.Next;
        if (links.Next is null)
            newest = links.Previous;
        else
            links.Next.LinksOf(owner).Previous = links.Previous;
        links = default;
        Count--;
    }

    public Enumerator GetEnumerator() => new(owner, Oldest);

    public struct Enumerator(Collider owner, Contact? oldest)
    {
        private Contact? next = oldest;

        public Contact Current { get; private set; } = null!;

        public bool MoveNext()
        {
            if (next is null)
                return false;
            Current = next;
            next = next.LinksOf(owner).Next;
            return true;
        }
    }
}

/// <summary>A contact's neighbours in the chain of one of its two colliders.</summary>
internal struct ContactLinks(Contact? previous, Contact? next)
{
    public Contact? Previous = previous;
    public Contact? Next = next;
}
