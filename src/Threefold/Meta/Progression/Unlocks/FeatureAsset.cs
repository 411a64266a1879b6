namespace Threefold;

/// <summary>How a feature is announced: its name, the suffix of a term, and its icon.</summary>
public sealed class FeatureAsset
{
    public required string featureName;
    public required SpriteRef icon;
}
