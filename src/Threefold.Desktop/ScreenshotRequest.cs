namespace Threefold.Desktop;

/// <summary>Asks the window to save a picture of itself, and then to close.</summary>
internal sealed record ScreenshotRequest(string File, float AfterSeconds);
