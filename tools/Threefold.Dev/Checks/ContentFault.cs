namespace Threefold.Dev;

/// <summary>Something wrong, and where: a file from the top of the repository, and its row and field if they are known.</summary>
public sealed record ContentFault(string File, string Problem, int? Row = null, string? Field = null)
{
    public static ContentFault From(ContentException error) => new($"content/{error.File}", error.Problem);

    public override string ToString() =>
        $"{File}{(Row is null ? "" : $":{Row}")}: {(Field is null ? "" : $"{Field}: ")}{Problem}";
}
