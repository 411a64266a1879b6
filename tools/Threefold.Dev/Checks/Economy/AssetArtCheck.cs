namespace Threefold.Dev;

/// <summary>Every sprite and rig that the roster, the profile and the chapter list name exists.</summary>
public sealed class AssetArtCheck : RuleCheck
{
    protected override void Inspect()
    {
        foreach (var (index, hero) in CharacterAssetSO.Load().characterInfos.Index())
        {
            foreach (var field in typeof(CharacterAsset).GetFields())
            {
                if (field.GetValue(hero) is SpriteRef sprite)
                    Drawn(sprite, CharacterAssetSO.Path, $"characterInfos[{index}].{field.Name}");
            }
            foreach (var rig in new[] { hero.uISkeleton, hero.skeletonGraphic }.Distinct())
                Require(
                    Content.Exists($"rigs/{rig}.json"),
                    CharacterAssetSO.Path,
                    $"characterInfos[{index}]",
                    $"there is no rig \"{rig}\""
                );
        }

        var profile = ProfileAsset.Load();
        foreach (var entry in profile.characterAvatar.Concat(profile.frameAvatar))
            Drawn(entry.avatar, ProfileAsset.Path, entry.avatarId);
        foreach (var (index, picture) in ChapterPreviewDatas.Load().spritePreviews.Index())
            Drawn(picture, ChapterPreviewDatas.Path, $"spritePreviews[{index}]");
    }

    private void Drawn(SpriteRef sprite, string path, string field) =>
        Require(Sprite.Exists(sprite.Path), path, field, $"there is no sprite \"{sprite.Path}\"");
}
