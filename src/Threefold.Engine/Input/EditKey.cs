namespace Threefold.Engine;

/// <summary>The keys and shortcuts that edit text without typing a character.</summary>
public enum EditKey
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    Paste,
}
