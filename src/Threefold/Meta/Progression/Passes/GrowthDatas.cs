namespace Threefold;

/// <summary>The claims on the pass that follows the commander level.</summary>
public sealed class GrowthDatas : PassDatas<GrowthDatas>;
