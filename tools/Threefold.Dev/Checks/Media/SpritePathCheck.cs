using System.Text.RegularExpressions;

namespace Threefold.Dev;

/// <summary>Every sprite path written out in the code names a file.</summary>
public sealed partial class SpritePathCheck : ContentCheck
{
    protected override void Inspect()
    {
        var artFolders = Art.PathsIn("").Select(TopFolder).ToHashSet();

        // Rigs and assets use the same folder names as the art, so a path may mean one of those instead.
        var otherContent = Content
            .List("")
            .Select(file => Path.ChangeExtension(file[(file.IndexOf('/') + 1)..], null))
            .ToHashSet();

        bool IsKnown(string path, bool loadedAsSprite) =>
            loadedAsSprite
                ? Sprite.Exists(path)
                : !artFolders.Contains(TopFolder(path))
                    || otherContent.Contains(path)
                    || Sprite.Exists($"{path}_0")
                    || Art.PathsIn(path).Length > 0;

        foreach (var (file, row, text) in SourceFiles.Lines())
        {
            foreach (Match literal in PathLiteral().Matches(text))
            {
                string path = literal.Groups["path"].Value;
                if (!IsKnown(path, literal.Groups["loader"].Success))
                    Report(new ContentFault(file, $"there is no sprite \"{path}\"", row));
            }
        }
    }

    private static string TopFolder(string path) => path.Split('/')[0];

    /// <summary>A whole string of the form "folder/name"; one that is joined to more is only a prefix.</summary>
    [GeneratedRegex("""(?<loader>(Sprite\.Load|new SpriteRenderer)\()?"(?<path>[\w-]+(/[\w-]+)+)(?<!_)"(?!\s*\+)""")]
    private static partial Regex PathLiteral();
}
