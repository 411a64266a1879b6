namespace Threefold;

/// <summary>The claims on the pass that follows the campaign.</summary>
public sealed class AdventureDatas : PassDatas<AdventureDatas>;
