namespace Threefold;

/// <summary>How one hero is presented in the menus.</summary>
public sealed class CharacterAsset
{
    public required int id;
    public required CharacterType characterType;
    public required string characterName;
    public required CharacterRarity rarity;
    public required SpriteRef characterIcon;
    public required SpriteRef characterThump;

    /// <summary>The rig of the figure on a squad seat.</summary>
    public required string uISkeleton;

    /// <summary>The clip that the seated figure loops.</summary>
    public required string animSit;

    /// <summary>The clip that the seated figure plays now and then, once.</summary>
    public required string animAction;

    /// <summary>The rig of the figure in the reveal views.</summary>
    public required string skeletonGraphic;

    public required SpriteRef basicSkillIcon;
    public required SpriteRef activeSkillIcon;
    public required SpriteRef trialSkillIcon;
}
