namespace Threefold;

/// <summary>How each feature is announced, by its type.</summary>
public sealed class FeatureDic : Dictionary<FeatureType, FeatureAsset>;
