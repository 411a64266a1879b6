namespace Threefold;

/// <summary>The avatars and frames. An unknown id, as another player's may be, is shown as the first entry.</summary>
public sealed class ProfileAsset
{
    public const string Path = "assets/events/profile.json";

    public required List<AvatarAssetData> characterAvatar;

    /// <summary>One for each <see cref="FrameType"/>, in order.</summary>
    public required List<FrameAssetData> frameAvatar;

    public Orvanta.EnumResource<FrameType, Sprite> sprFrame => new(type => frameAvatar[(int)type].avatar);

    public static ProfileAsset Load() => Content.ReadJson<ProfileAsset>(Path);

    public Sprite GetAvatar(string? id) => Find(characterAvatar, id);

    public Sprite GetFrame(string? id) => Find(frameAvatar, id);

    /// <summary>The hero who stands on the leaderboard's podium for an avatar: the one it pictures, or the first.</summary>
    public static int GetCharacterAvatarID(string? avatarId) => Math.Max(ProfileDatas.CharacterIdOf(avatarId ?? ""), 0);

    private static Sprite Find(IReadOnlyList<AvatarAssetData> entries, string? id) =>
        (entries.FirstOrDefault(entry => entry.avatarId == id) ?? entries[0]).avatar;
}
