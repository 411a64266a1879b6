namespace Threefold.Engine;

/// <summary>A content file is missing or broken. The message is one line that names the file.</summary>
public sealed class ContentException(string file, string problem, Exception? cause = null)
    : Exception($"content/{file}: {problem}", cause)
{
    public string File => file;
    public string Problem => problem;
}
