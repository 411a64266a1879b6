namespace Threefold.Dev;

/// <summary>Every sprite and rig that the roster, the profile and the chapter list name exists.</summary>
public sealed class AssetArtCheck : ContentCheck
{
    protected override void Inspect()
    {
        foreach (var (index, hero) in CharacterAssetSO.Load().characterInfos.Index())
            File(CharacterAssetSO.Path)
                .SpritesOf(hero, $"characterInfos[{index}].")
                .Has("rig", [hero.uISkeleton, hero.skeletonGraphic], RigDefinition.Names);

        var profile = ProfileAsset.Load();
        foreach (var entry in profile.characterAvatar.Concat(profile.frameAvatar))
            File(ProfileAsset.Path).Sprite(entry.avatarId, entry.avatar.Path);

        foreach (var (index, picture) in ChapterPreviewDatas.Load().spritePreviews.Index())
            File(ChapterPreviewDatas.Path).Sprite($"spritePreviews[{index}]", picture.Path);
    }
}
