namespace Threefold.Dev;

/// <summary>The game's C# files, for checks that look for names written in the code.</summary>
public static class SourceFiles
{
    /// <summary>Every line under src/ that is not a comment, with its file from the top of the repository and its number.</summary>
    public static IEnumerable<(string File, int Row, string Text)> Lines()
    {
        string repository = Path.GetFullPath(Path.Combine(Content.Root, ".."));
        return from file in Directory
                .EnumerateFiles(Path.Combine(repository, "src"), "*.cs", SearchOption.AllDirectories)
                .Order()
            let name = Path.GetRelativePath(repository, file).Replace('\\', '/')
            from line in File.ReadLines(file).Index()
            where !line.Item.TrimStart().StartsWith("//", StringComparison.Ordinal)
            select (name, line.Index + 1, line.Item);
    }
}
