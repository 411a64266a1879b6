namespace Threefold;

/// <summary>The parts that bullets are made of, so that a template is a few lines. See docs/skills.md.</summary>
public sealed class BulletKit
{
    private const string Folder = "bullets";

    private readonly List<Node> hitboxes = [];
    private RigidBody? body;

    private BulletKit(Node node) => Node = node;

    /// <summary>The bullet's top node.</summary>
    public Node Node { get; }

    /// <summary>
    /// A pooled bullet. Its public fields are then filled from content/assets/bullets/NAME.json, if there is such a file.
    /// </summary>
    public static Template<T> Define<T>(string name, Func<BulletKit, T> recipe)
        where T : BaseBullet
    {
        string path = $"assets/{Folder}/{name}.json";
        var tuning = new PerRun<TuningFile?>(() => Content.Exists(path) ? new TuningFile(path) : null);
        var template = new Template<T>(
            name,
            node =>
            {
                var kit = new BulletKit(node);
                var bullet = kit.Assemble(recipe(kit));
                tuning.Value?.Fill(bullet);
                return bullet;
            }
        );
        Assets.Register($"{Folder}/{name}", template);
        return template;
    }

    /// <summary>A sprite on a node of its own, which may be turned, moved and scaled.</summary>
    public SpriteRenderer Picture(string sprite, float scale = 1, int order = BattleSorting.Bullets) =>
        Node.AddChild("Picture").Scaled(scale).Add(new SpriteRenderer(sprite) { SortingOrder = order });

    /// <summary>A picture that runs through the sprites PATH_0, PATH_1 and so on.</summary>
    public SpriteRenderer Frames(string path, float framesPerSecond)
    {
        var picture = Picture($"{path}_0");
        picture.Node.Add(new FrameAnimation(picture, FrameAnimation.LoadFrames(path), framesPerSecond));
        return picture;
    }

    /// <summary>A band between two points of the world, whose pattern moves by so many repeats a second.</summary>
    public LineStrip Line(string sprite, Color color, float width, float scrollSpeed) =>
        Node.Add(
            new LineStrip(Sprite.Load(sprite))
            {
                StartColor = color,
                EndColor = color,
                Width = width,
                ScrollSpeed = scrollSpeed,
                SortingOrder = BattleSorting.Bullets,
            }
        );

    /// <summary>Particles on a node of their own. They play when the bullet is taken, unless <paramref name="waits"/>.</summary>
    public ParticleEffect Effect(string name, float scale = 1, bool waits = false) =>
        Node.AddChild(name).Scaled(scale).Add(new ParticleEffect(name) { PlayOnEnable = !waits });

    /// <summary>A glowing ribbon behind the bullet.</summary>
    public Trail Trail(Color color, float width, float seconds = 0.2f) =>
        Node.Add(
            new Trail(Sprite.Load("fx/line_soft"))
            {
                StartColor = color,
                EndColor = color.WithAlpha(0),
                StartWidth = width,
                Lifetime = seconds,
                SortingOrder = BattleSorting.Bullets - 1,
            }
        );

    /// <summary>A circle through which each enemy that enters it reaches the bullet's <c>AttackEnemy</c>.</summary>
    public CircleCollider Hitbox(float radius) => Hitbox(new CircleCollider { Radius = radius, IsTrigger = true });

    /// <summary>The same with any trigger shape, on a node of its own.</summary>
    public T Hitbox<T>(T shape)
        where T : Collider
    {
        hitboxes.Add(Node.AddChild(new Node("Hitbox") { Layer = BattleLayers.HeroBullets }));
        return hitboxes[^1].Add(shape);
    }

    /// <summary>A circle on the top node, for a bullet that takes its trigger contacts itself.</summary>
    public CircleCollider Sensor(float radius, int layer = BattleLayers.HeroBullets) =>
        Sensor(new CircleCollider { Radius = radius, IsTrigger = true }, layer);

    public T Sensor<T>(T shape, int layer = BattleLayers.HeroBullets)
        where T : Collider
    {
        Node.Layer = layer;
        return Node.Add(shape);
    }

    /// <summary>Lets it fly by <c>physUnit.velocity</c>. A bullet that is moved by its position needs no body.</summary>
    public RigidBody Body() => body = Node.Add(new RigidBody { Kind = BodyKind.Kinematic });

    /// <summary>A body with a solid circle that rebounds from walls and the screen's edge, and reports it as a collision.</summary>
    public RigidBody BouncingBody(float radius)
    {
        Node.Layer = BattleLayers.BouncingHeroBullets;
        body = Node.Add(new RigidBody { Bounces = true });
        Node.Add(new CircleCollider { Radius = radius });
        return body;
    }

    private T Assemble<T>(T bullet)
        where T : BaseBullet
    {
        bullet.physUnit = Node.Add(new BasePhysicsUnit(Node, body));
        foreach (var hitbox in hitboxes)
            hitbox.Add(new BaseBulletTrigger(bullet));
        return Node.Add(bullet);
    }
}
