namespace Threefold;

/// <summary>A picture that the player can choose for their profile.</summary>
public class AvatarAssetData
{
    public required string avatarId;
    public required SpriteRef avatar;
}
