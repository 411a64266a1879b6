namespace Threefold;

/// <summary>The necklace of each equipment set.</summary>
public sealed class necklaceSheet : equipment;
