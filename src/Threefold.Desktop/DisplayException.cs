namespace Threefold.Desktop;

/// <summary>The window cannot be opened.</summary>
public sealed class DisplayException(string message) : Exception(message);
