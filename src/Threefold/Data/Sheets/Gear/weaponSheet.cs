namespace Threefold;

/// <summary>The weapon of each equipment set.</summary>
public sealed class weaponSheet : equipment;
