namespace Threefold;

public enum StatusMove
{
    RunRight,
    RunLeft,
    Freeze,
}
