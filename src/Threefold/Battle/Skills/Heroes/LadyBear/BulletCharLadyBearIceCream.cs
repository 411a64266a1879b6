namespace Threefold;

/// <summary>An ice cream thrown in an arc, which splats where it lands and freezes the enemies there.</summary>
public sealed class BulletCharLadyBearIceCream : BaseBullet
{
    private const float FirstScale = 0.5f;
    private const float GrowSeconds = 0.3f;
    private const float SplatSeconds = 1;

    public float freezeDuration = 3;

    private ParabolPath curveData;
    private float timeFly;

    public required Node landingObj { get; init; }
    public required Node fallObj { get; init; }

    /// <summary>Given a random turn, so that no two look alike.</summary>
    public required Node rotateBullet { get; init; }

    public required ParticleEffect ContactEff { get; init; }

    /// <param name="dir2D">Where it lands: a point, not a direction.</param>
    public override void Shoot(Vector2 dir2D)
    {
        var way = dir2D - Node.Position;
        timeFly = way.Length() / bulletSpeed;
        Node.SetScale(FirstScale);
        Node.TweenScale(1, GrowSeconds).GameTime();
        curveData = new ParabolPath(Node.Position, way, 1);
        landingObj.Active = false;
        fallObj.Active = true;
        rotateBullet.LocalRotation = Rng.Range(0f, 360f);
        StartRoutine(Fly());
    }

    private IEnumerable<Wait> Fly()
    {
        yield return Wait.EndOfFrame;
        for (float t = 0; t < timeFly; )
        {
            yield return Wait.NextFrame;
            if (Time.Delta == 0)
                continue;
            t += Time.Delta;
            Node.Position = curveData.Evaluate(t / timeFly);
        }

        yield return Wait.EndOfFrame;
        fallObj.Active = false;
        landingObj.Active = true;
        ContactEff.Node.SetScale(aoeRange);
        ContactEff.Play();
        this.Freeze(Node.Position, freezeDuration);
        yield return Wait.GameSeconds(SplatSeconds);
        ContactEff.Stop();
        ReturnToPool();
    }
}
