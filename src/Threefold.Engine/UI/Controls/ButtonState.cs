namespace Threefold.Engine;

/// <summary>What a button's look should show.</summary>
public enum ButtonState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
