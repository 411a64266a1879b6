namespace Threefold;

/// <summary>How a boss phase compares the HP percentage. Both inequalities include equality.</summary>
public enum Condition
{
    GreaterThan,
    Equal,
    LessThan,
}
