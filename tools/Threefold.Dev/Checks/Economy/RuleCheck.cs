namespace Threefold.Dev;

/// <summary>A check written as a list of rules about sheets and assets.</summary>
public abstract class RuleCheck : IContentCheck
{
    private readonly List<ContentFault> faults = [];

    public IEnumerable<ContentFault> Run()
    {
        faults.Clear();
        Guard(Inspect);
        return [.. faults];
    }

    protected abstract void Inspect();

    protected SheetRules<T> Sheet<T>()
        where T : ISheetRow => new(faults);

    /// <summary>A rule about a file in the content folder.</summary>
    protected void Require(bool holds, string path, string? field, string problem)
    {
        if (!holds)
            faults.Add(new ContentFault($"content/{path}", problem, Field: field));
    }

    /// <summary>Reports a file that cannot be read, and carries on after the rules that needed it.</summary>
    protected void Guard(Action rules)
    {
        try
        {
            rules();
        }
        catch (ContentException broken)
        {
            faults.Add(ContentFault.From(broken));
        }
    }
}
