namespace Threefold;

public enum LookType
{
    Right,
    Left,
}
