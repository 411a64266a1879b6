namespace Threefold;

/// <summary>The books that level a hero up.</summary>
public enum ExpBookType
{
    Common,
    Epic,
    Legendary,
}
