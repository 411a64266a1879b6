namespace Threefold;

/// <summary>What the nine boss animators share: the ways to start a move, the warning glow and a clean return to the pool.</summary>
public abstract class BossAnimator(Rig rig) : CharacterSkeletalAnimatorBase(rig), IWarningAnimator
{
    private const float GlowScale = 1.7f;

    /// <summary>As strong as a common enemy's blink, and as quick, so that it reads the same.</summary>
    private const float BlinkStrength = 0.55f;
    private const float BlinksPerSecond = 4;

    private static readonly Vector2 GlowOffset = new(0, 1.6f);

    private ParticleEffect? glow;
    private ParticleEffect? ring;
    private double warningEnd;

    private bool IsWarning => Time.GameClock < warningEnd;

    /// <summary>The clips that its rig must have.</summary>
    public IEnumerable<string> Clips => [die, hit, idle, walk, appear, changePhase, .. OwnClips];

    /// <summary>The events that its skills wait for, each with the clip that must raise it.</summary>
    public virtual IEnumerable<(string Clip, string Name)> Events => [];

    /// <summary>Moves that a skill asked for and that this figure has no clip for. A tested boss has none.</summary>
    public int SilentPlays { get; private set; }

    protected abstract IEnumerable<string> OwnClips { get; }

    /// <summary>Only the big guy and the sheriff have a charge of their own; the others go through their skills.</summary>
    public override void PLayAnimThrust() => PlaysNothing();

    public override void ResetAnim()
    {
        base.ResetAnim();
        skeletonAnimation.ClearTracks();
        skeletonAnimation.Skin = RigDefinition.DefaultSkin;
        EndWarning();
    }

    public override void PlayAnimDie()
    {
        base.PlayAnimDie();
        EndWarning();
    }

    /// <summary>A phase change cuts off the move that was announced.</summary>
    public override RigEntry PlayAnimChangePhase()
    {
        EndWarning();
        return base.PlayAnimChangePhase();
    }

    /// <summary>The figure blinks and glows, and a ring closes in on its feet, until the attack comes.</summary>
    public void Warn(float seconds)
    {
        glow ??= Node.AddChild(new Node("Warning glow") { LocalPosition = GlowOffset })
            .Scaled(GlowScale)
            .Add(new ParticleEffect("charge") { PlayOnEnable = false });
        ring ??= Node.AddChild(new Node("Warning ring"))
            .Add(new ParticleEffect("boss_warning") { PlayOnEnable = false });
        if (!IsWarning)
        {
            glow.Play();
            ring.Play();
        }
        warningEnd = Math.Max(warningEnd, Time.GameClock + seconds);
    }

    /// <summary>A hit's white flash goes over the warning's blink.</summary>
    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (warningEnd > 0 && !IsWarning)
            EndWarning();
        var figure = skeletonAnimation;
        bool blinks = IsWarning && figure.Flash == 0;
        figure.FlashColor = blinks ? WarningBlink.Color : Color.White;
        if (blinks)
            figure.Flash = WarningBlink.Now(BlinkStrength, BlinksPerSecond).A;
    }

    protected void PlaysNothing() => SilentPlays++;

    protected RigEntry Play(string clip, bool loop = false) => skeletonAnimation.Play(BodyTrack, clip, loop);

    /// <summary>Plays a move that no hit reaction disturbs, until the next walk or idle.</summary>
    protected RigEntry Attack(string clip, bool loop = false)
    {
        canHit = false;
        return Play(clip, loop);
    }

    /// <summary>The same for a move with a lead-in, whose entry it returns.</summary>
    protected RigEntry Attack(string leadIn, string loop)
    {
        var entry = Attack(leadIn);
        skeletonAnimation.Queue(BodyTrack, loop, loop: true);
        return entry;
    }

    /// <summary>Plays the hit reaction over a lasting overlay that shares its track, and brings the overlay back after it.</summary>
    protected void FlinchOver(string overlay)
    {
        var before = skeletonAnimation.Current(HitTrack);
        base.PlayAnimHit();
        var flinch = skeletonAnimation.Current(HitTrack);
        if (flinch != before && flinch?.Clip?.Name == hit)
            skeletonAnimation.Queue(HitTrack, overlay, loop: true);
    }

    private void EndWarning()
    {
        warningEnd = 0;
        glow?.Clear();
        ring?.Clear();
    }
}
