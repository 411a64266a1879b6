/*
 * Walks the asset lists and hands each picture's path to the file rules, with the entry's index or
 * id as the field, so that a fault points to the entry that names it. Heroes are also tested for
 * their rigs and for the clips they play.
 */
namespace Threefold.Dev;

/// <summary>Every sprite and rig that the roster, the profile and the chapter list name exists.</summary>
public sealed class AssetArtCheck : ContentCheck
{
    protected override void Inspect()
    {
        foreach (var (index, hero) in CharacterAssetSO.Load().characterInfos.Index())
        {
            var file = File(CharacterAssetSO.Path)
                .SpritesOf(hero, $"characterInfos[{index}].")
                .Has("rig", [hero.uISkeleton, hero.skeletonGraphic], RigDefinition.Names);
            // Clip names can be looked up only in a rig that exists; for an unknown name, loading
            // is skipped.
            if (RigDefinition.Names.Contains(hero.uISkeleton))
                file.Has("clip", [hero.animSit, hero.animAction], RigDefinition.Load(hero.uISkeleton).Clips.Keys);
        }

        foreach (var (index, border) in MenuLooks.Load().medalBorders.Index())
            File(MenuLooks.Path).Sprite($"medalBorders[{index}]", border.Path);

        var profile = ProfileAsset.Load();
        foreach (var entry in profile.characterAvatar.Concat(profile.frameAvatar))
            File(ProfileAsset.Path).Sprite(entry.avatarId, entry.avatar.Path);

        foreach (var (index, picture) in ChapterPreviewDatas.Load().spritePreviews.Index())
            File(ChapterPreviewDatas.Path).Sprite($"spritePreviews[{index}]", picture.Path);
    }
}
