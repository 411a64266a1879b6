/*
 * Records an avatar id for ProfileDatas.unlockedAvatar, where being listed means unlocked.
 */
namespace Threefold;

/// <summary>An unlocked avatar.</summary>
public sealed class AvatarData(string id, bool isUnlocked)
{
    public string id = id;
    public bool isUnlocked = isUnlocked;
}
