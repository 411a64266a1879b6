using System.Text.RegularExpressions;
using Threefold.Dev;

namespace Threefold.Tests;

/// <summary>A copy of some folders of the content, in which a test breaks things for the checks to find.</summary>
internal sealed class ContentCopy : IDisposable
{
    private readonly string realContent = Content.Root;
    private readonly Sandbox sandbox = new();

    /// <param name="folders">Folders under content/, or "" for all of it.</param>
    public ContentCopy(params string[] folders)
    {
        Folder = Path.Combine(sandbox.Folder, "content");
        foreach (var file in folders.SelectMany(folder => Content.List(folder)))
        {
            var target = PathOf(file);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(Content.FullPath(file), target);
        }
        sandbox.StartEngine();
        Content.Root = Folder;
    }

    public string Folder { get; }

    public string PathOf(string file) => Path.Combine(Folder, file);

    /// <summary>
    /// Rewrites one file by a pattern, which must still match something in it, and starts a new run, so that nothing
    /// read from the file before (a rig that the engine's start parsed, say) is kept.
    /// </summary>
    public void Break(string file, string pattern, string replacement)
    {
        var path = PathOf(file);
        var text = File.ReadAllText(path);
        var changed = Regex.Replace(text, pattern, replacement, RegexOptions.Multiline);
        Assert.NotEqual(text, changed);
        File.WriteAllText(path, changed);
        sandbox.StartEngine();
    }

    public void Dispose()
    {
        Content.Root = realContent;
        sandbox.Dispose();
    }
}
