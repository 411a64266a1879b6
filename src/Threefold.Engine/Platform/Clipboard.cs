using TextCopy;

namespace Threefold.Engine;

/// <summary>The desktop's clipboard. Where there is none, copying and pasting still work inside the game.</summary>
public static class Clipboard
{
    private static string lastCopied = "";

    /// <summary>The window's own clipboard access, which on Linux needs no helper program.</summary>
    public static (Func<string> Read, Action<string> Write)? Host { get; set; }

    public static string Text
    {
        get
        {
            var text = lastCopied;
            TryDesktop(() => text = Host?.Read() ?? ClipboardService.GetText() ?? "");
            return text;
        }
        set
        {
            lastCopied = value;
            TryDesktop(() => (Host?.Write ?? ClipboardService.SetText)(value));
        }
    }

    private static void TryDesktop(Action access)
    {
        if (Platform.IsHeadless)
            return;
        try
        {
            access();
        }
        catch (Exception error) // The library reports a missing helper program as a plain Exception.
        {
            Log.Warning($"The clipboard is not available: {error.Message}");
        }
    }
}
