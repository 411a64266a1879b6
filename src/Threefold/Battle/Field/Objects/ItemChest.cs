/*
 * Opens the skill chest when the base class finds its ring full, and adds an entrance to the base
 * set-up: a particle effect and a growing scale, started from InitData at each enable.
 */
namespace Threefold;

/// <summary>The chest of skills that an elite or a mini boss leaves behind.</summary>
public sealed class ItemChest : BaseCollectibleItem
{
    private const float GrowSeconds = 0.4f;

    public static readonly Template<ItemChest> Recipe = new("SkillChest", node => node.Add(new ItemChest(node)));

    private readonly ParticleEffect appearEff;

    private ItemChest(Node node)
        : base(node, MapObjectData.Load().skillChest) =>
        appearEff = node.AddChild("Appear").Add(new ParticleEffect("chest_appear") { PlayOnEnable = false });

    protected override void InitData()
    {
        base.InitData();
        appearEff.Play();
        // The growth lasts as long as the base class's set-up wait, so the ring appears when the
        // chest is about full size.
        Node.TweenScale(1, GrowSeconds).From(0).Eased(Ease.OutBack);
    }

    protected override void OnOpenMachine() => PlayerManager.Current.playerSkills.OpenChestSkill();
}
