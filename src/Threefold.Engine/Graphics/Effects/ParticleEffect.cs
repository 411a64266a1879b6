namespace Threefold.Engine;

/// <summary>
/// Plays an <see cref="EffectRecipe"/> at its node, turned, flipped and scaled with it. The first particles appear
/// late in the frame, so it may be placed and tuned after <see cref="Play"/>. Switching it off clears it.
/// </summary>
public sealed class ParticleEffect : Renderer
{
    /// <summary>Where effects are drawn unless told otherwise: over figures, which stand at 0.</summary>
    public const int AirOrder = 200;

    /// <summary>Where the emitters that lie on the ground are drawn.</summary>
    public const int GroundOrder = -100;

    private readonly EffectRecipe recipe;
    private readonly Emitter[] emitters;

    /// <param name="name">The recipe content/effects/NAME.json.</param>
    public ParticleEffect(string name)
        : this(EffectRecipe.Load(name)) { }

    public ParticleEffect(EffectRecipe recipe)
    {
        this.recipe = recipe;
        emitters = [.. recipe.Emitters.Select((emitter, i) => new Emitter(this, emitter, i == 0 || emitter.Linked))];
        SortingOrder = AirOrder;
        ResetTuning();
    }

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Seconds in one round of emission.</summary>
    public float Duration { get; set; }
    public bool Loop { get; set; }
    public bool RealTime { get; set; }

    /// <summary>Multiplies every length, on top of the node's scale.</summary>
    public float Scale { get; set; }

    /// <summary>The size of the first emitter's largest particles. Setting it scales the whole effect to match.</summary>
    public float StartSize
    {
        get => Scale * recipe.Emitters[0].Size.Max;
        set => Scale = value / recipe.Emitters[0].Size.Max;
    }

    /// <summary>Replaces the life of new particles of the first emitter and those linked to it.</summary>
    public float? StartLifetime { get; set; }

    /// <summary>Turns new particles of the same emitters, in radians clockwise.</summary>
    public float StartRotation { get; set; }

    /// <summary>Replaces the particles a second of the same emitters.</summary>
    public float? Rate { get; set; }

    /// <summary>Multiplies the colour of every particle, live ones too; its alpha fades the effect.</summary>
    public Color Tint { get; set; }

    /// <summary>Whether it has particles or will give off more. An effect that loops plays until it is stopped.</summary>
    public bool IsPlaying
    {
        get
        {
            foreach (var emitter in emitters)
            {
                if (emitter.IsEmitting || emitter.Count > 0)
                    return true;
            }
            return false;
        }
    }

    public int ParticleCount => emitters.Sum(emitter => emitter.Count);

    internal Matrix3x2 Space => Matrix3x2.CreateScale(Scale) * Node.WorldMatrix;

    /// <summary>Starts a new round, here and in the effects on active nodes below. Live particles carry on.</summary>
    public void Play() => ForEachInTree(Node, static effect => effect.Begin());

    /// <summary>Ends emission, here and below. Live particles see out their lives.</summary>
    public void Stop() => ForEachInTree(Node, static effect => effect.End(clear: false));

    /// <summary>Ends emission and removes every particle, here and below.</summary>
    public void Clear() => ForEachInTree(Node, static effect => effect.End(clear: true));

    /// <summary>Forgets what code has set, and goes by the recipe again.</summary>
    public void ResetTuning()
    {
        (Duration, Loop, RealTime) = (recipe.Duration, recipe.Loop, recipe.RealTime);
        (Scale, StartLifetime, StartRotation, Rate, Tint) = (1, null, 0, null, Color.White);
    }

    protected internal override void Draw(DrawList list) => Draw(list, onGround: false);

    protected override void OnCreate()
    {
        if (emitters.Any(emitter => emitter.OnGround))
            Node.Add(new GroundLayer(this) { SortingOrder = GroundOrder });
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        End(clear: true);
    }

    protected override void OnLateFrame()
    {
        float seconds = RealTime ? Time.RealDelta : Time.Delta;
        foreach (var emitter in emitters)
            emitter.Advance(seconds);
    }

    private void Draw(DrawList list, bool onGround)
    {
        foreach (var emitter in emitters)
        {
            if (emitter.Count > 0 && emitter.OnGround == onGround)
                emitter.Draw(list);
        }
    }

    private void ForEachInTree(Node node, Action<ParticleEffect> act)
    {
        if ((node == Node ? this : node.Get<ParticleEffect>()) is { } effect)
            act(effect);
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
                ForEachInTree(node.Children[i], act);
        }
    }

    private void Begin()
    {
        foreach (var emitter in emitters)
            emitter.Start();
    }

    private void End(bool clear)
    {
        foreach (var emitter in emitters)
        {
            emitter.Stop();
            if (clear)
                emitter.Clear();
        }
    }

    /// <summary>A renderer has one place in the drawing order, so what lies under the figures needs a second.</summary>
    private sealed class GroundLayer(ParticleEffect effect) : Renderer
    {
        protected internal override void Draw(DrawList list) => effect.Draw(list, onGround: true);
    }
}
