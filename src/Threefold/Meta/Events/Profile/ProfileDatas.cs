using Orvanta;

namespace Threefold;

/// <summary>The player's public face: a name, an avatar and a frame, and the ones there are to choose from.</summary>
public sealed class ProfileDatas : BaseData<ProfileDatas>
{
    public const string defaultName = "Commander 0";
    public const string defaultNameFormat = "Commander {0}";

    /// <summary>In gems. The first change is free.</summary>
    public const int costChangeName = 500;

    public string? name;
    public string avatar = AvatarId(0);
    public string frame = FrameId(0);
    public bool hasChangedName;
    public List<AvatarData> unlockedAvatar = [];
    public List<FrameData> unlockedFrame = [];

    public static string AvatarId(int characterId) => $"C{characterId}A0";

    public static string FrameId(int position) => $"D0F{position}";

    /// <summary>The hero of an avatar id: the first run of digits in it, or -1 when it has none.</summary>
    public static int CharacterIdOf(string avatarId) => int.TryParse(FirstDigits(avatarId), out int id) ? id : -1;

    /// <summary>The name that a new profile takes from the account: "Commander " and the account name's first digits.</summary>
    public static string FirstName(string accountName) => string.Format(defaultNameFormat, FirstDigits(accountName));

    public string GetNameOrDefault() => string.IsNullOrWhiteSpace(name) ? defaultName : name;

    public void AddCharacterAvatarDefault(int characterId)
    {
        string id = AvatarId(characterId);
        if (!IsUnlockAvatar(id))
            unlockedAvatar.Add(new AvatarData(id, isUnlocked: true));
    }

    public void UnlockDefaultFrame(string frameId)
    {
        if (!HasFrame(frameId))
            unlockedFrame.Add(new FrameData(frameId, isUnlocked: true));
    }

    public bool IsUnlockAvatar(string id) => unlockedAvatar.Exists(entry => entry.id == id);

    public bool IsUnlockFrame(int position) => HasFrame(FrameId(position));

    private static string FirstDigits(string text) =>
        string.Concat(text.SkipWhile(c => !char.IsAsciiDigit(c)).TakeWhile(char.IsAsciiDigit));

    private bool HasFrame(string id) => unlockedFrame.Exists(entry => entry.id == id);
}
