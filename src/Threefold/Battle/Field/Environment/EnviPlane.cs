/*
 * Flies a pooled shadow in a straight line over the spot where the squad stood when InitData ran,
 * then returns it to the pool once its time is up.
 */
namespace Threefold;

/// <summary>The shadow of the plane that drops the squad. It passes over them halfway through its flight.</summary>
public sealed class EnviPlane(Node image) : PooledObject
{
    private const float speed = 30;
    private const float duration = 1.6f;
    private const float ShadowScale = 3;

    public static readonly Template<EnviPlane> Recipe = new(
        "Plane",
        node =>
        {
            var image = node.AddChild("Shadow").Scaled(ShadowScale);
            image.Add(new SpriteRenderer("field/sky/plane") { SortingOrder = BattleSorting.SkyShadows });
            return node.Add(new EnviPlane(image));
        }
    );

    private Vector2 dir;
    private float time;

    public void InitData(PlayerManager playerManager)
    {
        dir = Utils.GetRandomDirXY();
        image.RotateTransform2D(dir);
        // Starts half a flight upwind: 30 * 1.6 / 2 is 24 units for a direction of length 1,
        // reaching the squad's spot after 0.8 seconds.
        Node.Position = playerManager.pos2D - dir * speed * duration / 2;
        // A reused plane still holds the time of its last flight and would leave at once.
        time = 0;
    }

    protected override void OnFrame()
    {
        Node.Position += dir * speed * Time.Delta;
        time += Time.Delta;
        if (time > duration)
            ReturnToPool();
    }
}
