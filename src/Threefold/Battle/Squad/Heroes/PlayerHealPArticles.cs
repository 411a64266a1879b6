namespace Threefold;

/// <summary>The sparkle of a heal, which follows its hero.</summary>
public sealed class PlayerHealPArticles(ParticleEffect ps) : ParticlesPool(ps)
{
    public static readonly Template<PlayerHealPArticles> Recipe = new(
        "Heal",
        node => node.Add(new PlayerHealPArticles(node.Add(new ParticleEffect("heal"))) { hideDuration = ShownSeconds })
    );

    private const float ShownSeconds = 1.2f;
    private const float EmitSeconds = 0.4f;

    /// <summary>None once the effect has gone back to its pool.</summary>
    public Node? host { get; set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        StartRoutine(AutoHideEff());
    }

    protected override void OnDisable() => host = null;

    protected override void OnFrame()
    {
        if (host is not null)
            Node.Position = host.Position;
    }

    private IEnumerable<Wait> AutoHideEff()
    {
        yield return Wait.GameSeconds(EmitSeconds);
        ps.Stop();
    }
}
