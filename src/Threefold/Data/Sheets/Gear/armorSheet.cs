namespace Threefold;

/// <summary>The armour of each equipment set.</summary>
public sealed class armorSheet : equipment;
