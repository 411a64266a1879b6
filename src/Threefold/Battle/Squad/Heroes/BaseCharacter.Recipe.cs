/*
 * Builds the node tree that every hero shares: physics body, hit circle, bullet point, ground
 * markers, health bar, and the movement, contact and skill components. Nothing here depends on
 * which hero it is; InitCharStatData later adds the figure and stats under the same node. The
 * effects are looked up by name at each use, so the hero holds no template of its own.
 */
namespace Threefold;

// What a hero is made of.
public sealed partial class BaseCharacter
{
    /// <summary>The unit that every hero is made from. It stands on its node.</summary>
    public static readonly Template<BaseCharacter> Recipe = new("Hero", node => new BaseCharacter(node));

    private const float BodyRadius = 0.38f;

    private static readonly Vector2 BodyCenter = new(0, 0.3f);
    private static readonly Vector2 HandHeight = new(0, 0.6f);
    private static readonly Vector2 BarPlace = new(0, -0.42f);

    /// <summary>
    /// Parent of both marker sprites, so ShowMarkers can switch halo and ring together.
    /// </summary>
    private readonly Node spotlight;

    private BaseCharacter(Node node)
    {
        (node.Tag, node.Layer) = (BattleTags.Player, BattleLayers.Heroes);
        node.Add(this);
        physUnit = node.Add(new CharacterPhysics(node, node.Add(new RigidBody())));
        // Starts disabled, so a hero that is still entering touches nobody. CharacterCheckHit
        // receives this same collider and enables it in StartTrackingHP.
        var body = node.Add(
            new CircleCollider
            {
                Radius = BodyRadius,
                Offset = BodyCenter,
                Enabled = false,
            }
        );

        spawnBulletPos = node.AddChild(new Node("Bullet Point") { LocalPosition = HandHeight });
        // One unit to the right, so forwardDir, which reads this local position, is (1, 0) until
        // the node is moved.
        fowardTrasnform = spawnBulletPos.AddChild(new Node("Forward") { LocalPosition = Vector2.UnitX });
        spotlight = node.AddChild("Spotlight");
        spotlight.Add(new SpriteRenderer("battle/hero_halo") { SortingOrder = BattleSorting.HeroMarkers });
        spotlight.Add(new SpriteRenderer("battle/hero_ring") { SortingOrder = BattleSorting.HeroMarkers });
        playerHpProgress = PlayerHPprogress.AddTo(node.AddChild(new Node("Health") { LocalPosition = BarPlace }));

        charMovement = node.Add(new CharacterMovements(this));
        charCheckHit = node.Add(new CharacterCheckHit(this, body));
        charSkill = CharacterSkill.AddTo(this);
    }

    public CharacterMovements charMovement { get; }
    public CharacterCheckHit charCheckHit { get; }
    public CharacterSkill charSkill { get; }
    public PlayerHPprogress playerHpProgress { get; }

    /// <summary>Where the hero's bullets start.</summary>
    public Node spawnBulletPos { get; }

    /// <summary>Lies off <see cref="spawnBulletPos"/> in the direction of the hero's last step.</summary>
    public Node fowardTrasnform { get; }

    private static Template<ParticlesPool> deadEff => Effects.Get("smoke");
    private static Template<ParticlesPool> hitEff => Effects.Get("hero_hit");
    private static Template<ParticlesPool> stunEff => Effects.Get("stun");
    private static Template<PlayerHealPArticles> healEff => PlayerHealPArticles.Recipe;
}
