namespace Threefold;

/// <summary>A frame for the avatar, earned in the campaign.</summary>
public sealed class FrameAssetData : AvatarAssetData
{
    /// <summary>The chapter, counted from 1, that unlocks the frame by becoming playable.</summary>
    public required int chapterUnlock;
}
