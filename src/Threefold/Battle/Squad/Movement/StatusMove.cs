namespace Threefold;

/// <summary>Whether a hero runs, and to which side. <see cref="Freeze"/> is standing still.</summary>
public enum StatusMove
{
    RunRight,
    RunLeft,
    Freeze,
}
