/*
 * Records a frame id for ProfileDatas.unlockedFrame, where being listed means unlocked.
 */
namespace Threefold;

/// <summary>An unlocked frame.</summary>
public sealed class FrameData(string id, bool isUnlocked)
{
    public string id = id;
    public bool isUnlocked = isUnlocked;
}
