namespace Threefold.Engine;

/// <summary>Where lines sit across their box. Wrapped right-to-left text mirrors Left and Right.</summary>
public enum TextAlign
{
    Center,
    Left,
    Right,
}
