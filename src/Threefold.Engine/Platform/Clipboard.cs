namespace Threefold.Engine;

/// <summary>The desktop's clipboard. With no window, copying and pasting still work inside the game.</summary>
public static class Clipboard
{
    private static string lastCopied = "";

    static Clipboard() => StaticState.OnReset(() => (lastCopied, Host) = ("", null));

    /// <summary>The window's clipboard access, for the length of a run.</summary>
    public static (Func<string> Read, Action<string> Write)? Host { get; set; }

    public static string Text
    {
        get => Host?.Read() ?? lastCopied;
        set
        {
            lastCopied = value;
            Host?.Write(value);
        }
    }
}
