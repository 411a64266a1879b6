/*
 * Checks how bodies travel, push and rebound, by comparing node positions after a known number of
 * frames. A frame is a sixtieth of a second, so the expected places follow from speed and time.
 */
namespace Threefold.Engine.Tests;

public class MotionTests : PhysicsTest
{
    [Fact]
    public void A_body_moves_the_same_distance_in_every_frame_and_can_be_teleported()
    {
        var node = Ball("ball", Vector2.Zero, new(6, 0)).Node;
        Step(3);
        for (int i = 0; i < 30; i++)
        {
            // At 6 units a second each frame must add 6 / 60 = 0.1, with no frame skipped or
            // doubled.
            float before = node.Position.X;
            Step();
            Assert.Equal(0.1f, node.Position.X - before, 0.001f);
        }

        // A teleport shows at once, without gliding there over several frames, and the velocity
        // carries on from the new x.
        node.Position = new(0, 40);
        Step();
        Assert.Equal(40, node.Position.Y);
        Assert.InRange(node.Position.X, 0, 0.12f);
    }

    /// <summary>
    /// Unhindered, the elite would reach x = 2 in a second; shoving a body of a hundredth of its
    /// mass may cost it 0.1 at most.
    /// </summary>
    [Fact]
    public void A_heavy_body_shoves_a_light_one_aside()
    {
        var elite = Ball("elite", Vector2.Zero, new(2, 0), mass: 100);
        Ball("common", new(2, 0), new(-2, 0));
        Run(1);
        Assert.InRange(elite.Position.X, 1.9f, 2);
    }

    /// <summary>
    /// While the post was dynamic, the heavy walker would have pushed it away. As a kinematic body
    /// it stays, and the walker stops at 0.5 + 0.5 = 1; the radius of 1.5 then drives it out to 2.
    /// </summary>
    [Fact]
    public void A_body_switched_to_kinematic_is_not_pushed_and_pushes_with_its_new_radius()
    {
        var post = Ball("post", Vector2.Zero);
        var walker = Ball("walker", new(2, 0), new(-2, 0), mass: 100);
        Step(3);

        post.Kind = BodyKind.Kinematic;
        Run(1);
        Assert.Equal(1, walker.Position.X, 0.03f);

        post.Node.Get<CircleCollider>()!.Radius = 1.5f;
        Run(1);
        Assert.Equal(2, walker.Position.X, 0.03f);
        Assert.Equal(Vector2.Zero, post.Position);
    }

    /// <summary>
    /// The inner faces are 4.5 from the camera, so the bullet's centre should turn at 4.4, and 4.8
    /// leaves room for edges that move. At speed 150 it covers 2.5 units a frame, more than an edge
    /// is thick, so checking only where it lands would let it through.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(25)]
    [InlineData(150)]
    public void A_bullet_rebounds_from_moving_edges_at_full_speed_and_never_gets_out(float speed)
    {
        var camera = Place("camera", Vector2.Zero);
        foreach (var side in new[] { Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY })
        {
            var edge = camera.AddChild("edge");
            edge.LocalPosition = side * 5;
            edge.Add(new BoxCollider { Size = side.X == 0 ? new(10, 1) : new(1, 10) });
        }
        var bullet = new RigidBody { Bounces = true, Velocity = new Vector2(0.8f, 0.6f) * speed };
        var listener = Place("bullet", Vector2.Zero, bullet, new CircleCollider { Radius = 0.1f }).Add(new Listener());

        for (int frame = 0; frame < 1200; frame++)
        {
            // The integer division holds a direction for 100 frames and then turns it by 77
            // degrees, so each edge is driven towards the bullet at some time.
            camera.Position += new Vector2(0.15f, 0).Rotated(frame / 100 * 77);
            Step();
            var offset = Vector2.Abs(bullet.Position - camera.Position);
            Assert.InRange(MathF.Max(offset.X, offset.Y), 0, 4.8f);
        }
        Assert.Equal(speed, bullet.Velocity.Length(), 0.01f);
        Assert.True(listener.Heard.Count(heard => heard == "parted edge") >= 4);
    }
}
