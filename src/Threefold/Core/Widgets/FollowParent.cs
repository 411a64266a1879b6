/*
 * Adds the followed node's movement since the last frame to its own node, which keeps the offset
 * they had when SetParent recorded the starting position; without a live node to follow it stays
 * put.
 */
namespace Threefold;

/// <summary>Moves its node along with another, without being its child.</summary>
public sealed class FollowParent : Component
{
    private Node? parent;
    private Vector2 previosPos;

    public void SetParent(Node parent) => (this.parent, previosPos) = (parent, parent.Position);

    protected override void OnFrame()
    {
        if (parent is not { IsAlive: true })
            return;
        var moved = parent.Position - previosPos;
        if (moved != Vector2.Zero)
            Node.Position += moved;
        previosPos = parent.Position;
    }
}
