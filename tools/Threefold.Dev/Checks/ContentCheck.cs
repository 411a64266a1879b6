namespace Threefold.Dev;

/// <summary>Rules for one part of the content. ./dev check runs every class derived from this.</summary>
public abstract class ContentCheck
{
    private readonly List<ContentFault> faults = [];

    /// <summary>The engine must be running.</summary>
    public List<ContentFault> Run()
    {
        faults.Clear();
        Guard(Inspect);
        return [.. faults];
    }

    protected abstract void Inspect();

    protected SheetRules<T> Sheet<T>()
        where T : ISheetRow => new(faults);

    /// <param name="path">From the content folder.</param>
    protected FileRules File(string path) => new($"content/{path}", faults);

    protected void Report(ContentFault fault) => faults.Add(fault);

    /// <summary>Reports a file that cannot be read, and carries on after the rules that needed it.</summary>
    protected void Guard(Action rules)
    {
        try
        {
            rules();
        }
        catch (ContentException broken)
        {
            Report(ContentFault.From(broken));
        }
    }

    /// <summary>Guards each item by itself, so that one broken file hides no other.</summary>
    protected void GuardEach<T>(IEnumerable<T> items, Action<T> rules)
    {
        foreach (var item in items)
            Guard(() => rules(item));
    }
}
