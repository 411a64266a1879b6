namespace Threefold;

/// <summary>The boots of each equipment set.</summary>
public sealed class bootsSheet : equipment;
