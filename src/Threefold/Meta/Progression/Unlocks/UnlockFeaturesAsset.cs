namespace Threefold;

/// <summary>Which features each new chapter announces, and how each feature looks.</summary>
public sealed class UnlockFeaturesAsset
{
    public const string Path = "assets/progression/unlock_features.json";

    public List<FeatureData> featureDatas = [];
    public FeatureDic featureDic = [];

    public static UnlockFeaturesAsset Load() => Content.ReadJson<UnlockFeaturesAsset>(Path);

    /// <summary>The first entry for that chapter index; an empty one when there is none.</summary>
    public FeatureData GetFeatureData(int levelUnlock) =>
        featureDatas.Find(entry => entry.levelUnlock == levelUnlock) ?? new FeatureData { levelUnlock = levelUnlock };

    public FeatureAsset GetFeatureAsset(FeatureType type) => featureDic[type];
}
