namespace Threefold.Engine;

/// <summary>The data folder cannot be used. The message is one line, fit to show to the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);
