namespace Threefold.Engine;

/// <summary>A <see cref="UiRobot"/> could not do what it was told; the message says what stood in its way.</summary>
public sealed class UiRobotException(string message) : Exception(message);
