namespace Threefold;

/// <summary>A bullet that circles its host clockwise, from straight above, on an ellipse as high as its area.</summary>
/// <param name="widthFactor">The ellipse's width over its height.</param>
public abstract class OrbitingBullet(float widthFactor) : BaseBullet
{
    private Node? host;
    private float timeCounter;
    private float witdh;

    protected void StartOrbit(Node host, float radians)
    {
        (this.host, timeCounter, witdh) = (host, radians, aoeRange * widthFactor);
        Node.SetScale(bulletSize);
        Place();
    }

    protected override void OnFrame()
    {
        timeCounter += Time.Delta * bulletSpeed;
        Place();
    }

    private void Place()
    {
        if (host is not null)
            Node.Position =
                host.Position + new Vector2(witdh * MathF.Sin(timeCounter), aoeRange * MathF.Cos(timeCounter));
    }
}
