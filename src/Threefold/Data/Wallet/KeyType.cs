namespace Threefold;

/// <summary>The chest keys.</summary>
public enum KeyType
{
    Sliver,
    Golden,
    Super,
}
