namespace Threefold;

/// <summary>A bullet that keeps to a node, such as an aura round a hero or the arc at a blade.</summary>
public abstract class FollowingBullet : BaseBullet
{
    /// <summary>Without one it stays where it is.</summary>
    protected Node? host { get; set; }

    protected override void OnFrame()
    {
        if (host is not null)
            Node.Position = host.Position;
    }
}
