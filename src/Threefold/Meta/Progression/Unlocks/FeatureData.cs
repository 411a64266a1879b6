namespace Threefold;

/// <summary>The features announced when the chapter of that index opens, in the order shown.</summary>
public sealed class FeatureData
{
    public int levelUnlock;
    public List<FeatureType> features = [];
}
