/*
 * Gives code a throwing assert and a log that discards its arguments. The asserts carry no build
 * condition, so they throw in release too.
 */
using System.Diagnostics.CodeAnalysis;

namespace Threefold;

/// <summary>Debugging asserts, and a log that stays silent.</summary>
public static class Commons
{
    public static void Log(object message) { }

    public static void Log(string format, params object[] args) { }

    public static void Assert([DoesNotReturnIf(false)] bool condition, string? message = null)
    {
        if (!condition)
            throw new InvalidOperationException(message);
    }

    /// <summary>
    /// The text is formatted only on failure, so a bad pattern stays unnoticed until then.
    /// </summary>
    public static void Assert([DoesNotReturnIf(false)] bool condition, string format, params object[] args)
    {
        if (!condition)
            throw new InvalidOperationException(string.Format(format, args));
    }
}
