namespace Threefold.Dev;

/// <summary>What the command line asks of the gallery. A name stands for itself and for all that start with "NAME-".</summary>
internal sealed record GalleryRequest(string Folder, string[] Names, int Language, float Scale)
{
    private readonly HashSet<string> faults = [];

    public List<string> Written { get; } = [];

    public bool HasFaults => faults.Count > 0;

    public IEnumerable<string> Unanswered => Names.Where(name => !Written.Any(picture => Covers(name, picture)));

    public bool Wants(string picture) => Names.Length == 0 || Names.Any(name => Covers(name, picture));

    public bool Needs(GalleryPage page) => Wants(page.Name) || Names.Any(name => Covers(page.Name, name));

    /// <summary>Prints a fault, unless it has been: a callback that throws does so in every frame.</summary>
    public void Report(string where, string fault)
    {
        if (faults.Add($"{where}: {fault}"))
            Console.Error.WriteLine($"{where}: {fault}");
    }

    private static bool Covers(string name, string picture) =>
        $"{picture}-".StartsWith($"{name}-", StringComparison.OrdinalIgnoreCase);
}
