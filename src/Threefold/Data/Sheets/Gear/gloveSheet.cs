namespace Threefold;

/// <summary>The gloves of each equipment set.</summary>
public sealed class gloveSheet : equipment;
