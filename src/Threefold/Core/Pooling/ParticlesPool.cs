namespace Threefold;

/// <summary>A pooled effect that plays when it is taken and goes back after <c>hideDuration</c>.</summary>
public class ParticlesPool(ParticleEffect ps) : ReturnToPoolAfterSec
{
    public ParticleEffect ps { get; } = ps;

    protected override void OnEnable()
    {
        base.OnEnable();
        ps.Play();
    }
}
