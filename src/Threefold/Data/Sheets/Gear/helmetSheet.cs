namespace Threefold;

/// <summary>The helmet of each equipment set.</summary>
public sealed class helmetSheet : equipment;
