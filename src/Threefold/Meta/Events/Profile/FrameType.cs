namespace Threefold;

/// <summary>The frames that can surround an avatar.</summary>
public enum FrameType
{
    None,
    Frame1,
    Frame2,
    Frame3,
}
