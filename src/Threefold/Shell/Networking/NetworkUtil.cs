using EngineLog = Threefold.Engine.Log;

namespace Orvanta;

/// <summary>The tagged log lines of everything that talks to the backend.</summary>
public static class NetworkUtil
{
    private const string Tag = "[Networking] ";

    public static void Log(string message) => EngineLog.Info(Tag + message);

    public static void LogWarning(string message) => EngineLog.Warning(Tag + message);

    public static void LogError(string message) => EngineLog.Error(Tag + message);

    public static string FirstCharToUpper(string input) =>
        input switch
        {
            null => throw new ArgumentNullException(nameof(input)),
            "" => throw new ArgumentException("input cannot be empty"),
            _ => char.ToUpperInvariant(input[0]) + input[1..],
        };

    public static string? FirstCharToLower(string? input) =>
        string.IsNullOrEmpty(input) ? input : char.ToLowerInvariant(input[0]) + input[1..];

    /// <summary>Whether a type, one of its interfaces or one of its bases is built from a generic definition.</summary>
    public static bool IsAssignableToGenericType(Type type, Type definition) =>
        type.GetInterfaces().Append(type).Any(t => t.IsGenericType && t.GetGenericTypeDefinition() == definition)
        || (type.BaseType is { } parent && IsAssignableToGenericType(parent, definition));
}
