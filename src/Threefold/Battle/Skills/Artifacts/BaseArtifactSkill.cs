namespace Threefold;

/// <summary>A find from the artifact chest. It takes no slot and lasts for the battle.</summary>
public abstract class BaseArtifactSkill : BaseSkill
{
    public RarityItem rarity;
}
