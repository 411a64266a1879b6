namespace Threefold.Engine;

/// <summary>The two weights of the game's typeface.</summary>
public enum FontWeight
{
    Bold = 700,
    ExtraBold = 800,
}
