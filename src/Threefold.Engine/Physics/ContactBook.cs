namespace Threefold.Engine;

/// <summary>Turns the touches found in each step into begin, stay and end callbacks, oldest contact first.</summary>
internal sealed class ContactBook
{
    private readonly List<Contact> contacts = [];
    private readonly Stack<Contact> spare = [];

    /// <summary>Notes that two colliders touch in this step. Saying so twice is harmless.</summary>
    public void Touch(Collider first, Collider second) =>
        (Find(first, second) ?? Open(first, second)).SeenThisStep = true;

    public void Deliver()
    {
        // Callbacks may close contacts, but only Touch adds any, so the list holds still.
        foreach (var contact in contacts)
            if (!contact.SeenThisStep && !contact.IsOver)
                contact.Close();
        foreach (var contact in contacts)
            contact.Announce();

        var kept = 0;
        for (var i = 0; i < contacts.Count; i++)
        {
            var contact = contacts[i];
            contact.SeenThisStep = false;
            if (contact.IsOver)
                spare.Push(contact);
            else
                contacts[kept++] = contact;
        }
        contacts.RemoveRange(kept, contacts.Count - kept);
    }

    private static Contact? Find(Collider first, Collider second)
    {
        var (side, other) = first.Contacts.Count <= second.Contacts.Count ? (first, second) : (second, first);
        foreach (var contact in side.Contacts)
            if (contact.First == other || contact.Second == other)
                return contact;
        return null;
    }

    private Contact Open(Collider first, Collider second)
    {
        var contact = spare.TryPop(out var reused) ? reused : new Contact(first, second);
        contact.Open(first, second);
        contacts.Add(contact);
        return contact;
    }
}
