namespace Threefold;

/// <summary>A pooled effect that plays when it is taken and goes back once its particles have died.</summary>
public class ParticlesAutoPool(ParticleEffect ps) : PooledObject
{
    private const float CheckSeconds = 0.1f;

    public ParticleEffect ps { get; } = ps;

    protected override void OnEnable()
    {
        ps.Play();
        StartRoutine(HideObject());
    }

    private IEnumerable<Wait> HideObject()
    {
        while (ps.IsPlaying)
            yield return Wait.GameSeconds(CheckSeconds);
        ReturnToPool();
    }
}
