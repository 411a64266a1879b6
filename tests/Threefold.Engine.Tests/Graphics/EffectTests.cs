/*
 * Plays particle effects, trails and line strips in the running engine that EngineTest provides
 * and checks their timing, placing and drawing. Tests place a component in the scene, advance
 * frames with Run or Step and then read its state. Those about looks read the vertices of a
 * DrawList, where the background is the first quad and has to be skipped.
 */
namespace Threefold.Engine.Tests;

public class EffectTests : EngineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_effect_emits_for_its_duration_and_plays_until_its_last_particle_dies(bool realTime)
    {
        var effect = Play(
            new()
            {
                SpritePath = "fx/glow",
                Burst = 3,
                Rate = 10,
                Life = new(2, 2),
            }
        );
        effect.RealTime = realTime;
        Time.Scale = 0;
        // The burst comes even while game time stands still. In real time 0.55 s at 10 a second
        // add 5 to the 3.
        Run(0.55f);
        Assert.Equal(realTime ? 8 : 3, effect.ParticleCount);

        Time.Scale = 1;
        Run(1.3f);
        // Emission has ended by now with about 3 + 10 particles, and none has reached its life of
        // 2 s.
        Assert.InRange(effect.ParticleCount, 12, 13);
        Assert.True(effect.IsPlaying);
        Run(2);
        Assert.False(effect.IsPlaying);
    }

    [Fact]
    public void Stopping_reaches_children_and_lets_live_particles_finish()
    {
        var parent = Play(new() { SpritePath = "fx/glow", Rate = 20 });
        var child = parent.Node.AddChild("child").Add(new ParticleEffect("fire"));
        Run(0.5f);
        parent.Stop();
        // Particles already out keep the child playing although it no longer emits.
        Assert.True(child.IsPlaying);
        Run(1);
        Assert.False(child.IsPlaying);
        parent.Play();
        Assert.True(child.IsPlaying);
    }

    [Fact]
    public void Place_and_tuning_set_just_after_playing_reach_the_first_particles()
    {
        var camera = Scene.Place(new Camera());
        var effect = Play(
            new()
            {
                SpritePath = "fx/spark",
                Burst = 1,
                InWorld = true,
            }
        );
        // Set before the first frame runs, so the burst must already use these values.
        effect.Node.Position = new(2, 0);
        (effect.StartSize, effect.StartLifetime, effect.StartRotation) = (4, 3, MathF.PI / 2);
        Run(2);
        // The particle lives in the world, so moving its node now must not drag it along.
        effect.Node.Position = Vector2.Zero;

        var list = new DrawList();
        GameLoop.Step(FrameSeconds, list);
        // The first quad is the background; the top edge of the second is the tip of the spark.
        var tip = camera.ScreenToWorld((list.Vertices[6].Position + list.Vertices[7].Position) / 2);
        // Centre 2 plus half the size of 4, turned a quarter so that the tip points along x, makes
        // 4.
        Assert.Equal(0, Vector2.Distance(new(4, 0), tip), 0.01f);
    }

    [Fact]
    public void No_recipe_outlasts_its_length_or_draws_from_the_random_source_of_the_game()
    {
        // The first value after seed 1. Restart seeds with 1 again, so the same value must come
        // after all recipes have played, unless one of them drew from Rng.
        float undisturbed = Rng.Value;
        Restart();
        Assert.NotEmpty(EffectRecipe.Names);
        foreach (string name in EffectRecipe.Names)
        {
            var effect = Scene.Place(new ParticleEffect(name) { Loop = false });
            Run(EffectRecipe.Load(name).Length + 0.06f);
            Assert.False(effect.IsPlaying, name);
        }
        Assert.Equal(undisturbed, Rng.Value);
    }

    [Fact]
    public void A_trail_follows_its_node_fades_when_it_stops_emitting_and_can_be_cleared()
    {
        // The robot draws its steps into this list, so QuadCount tells what the latest frame
        // showed.
        var drawn = Robot.DrawList = new DrawList();
        Scene.Place(new Camera());
        var trail = Scene.Place(new Trail(Sprite.White) { Lifetime = 0.2f });
        int SegmentsAfter(int frames)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                trail.Node.Position += new Vector2(0.1f, 0);
                Step();
            }
            // One quad is the background. Points make one segment fewer than their number: 6
            // frames lay 6 points and give 5.
            return drawn.QuadCount - 1;
        }

        Assert.Equal(5, SegmentsAfter(6));
        trail.Clear();
        Assert.Equal(2, SegmentsAfter(3));
        trail.Emitting = false;
        // The node still moves but lays no points, and the old ones are not yet 0.2 s old.
        Assert.Equal(2, SegmentsAfter(3));
        Assert.Equal(0, SegmentsAfter(12));
    }

    [Fact]
    public void A_new_trail_lays_a_lifetime_of_points_without_garbage()
    {
        static void Fly(Trail trail)
        {
            for (int frame = 0; frame < 40; frame++)
            {
                trail.Node.Position += new Vector2(0.1f, 0);
                Step();
            }
        }
        // This first flight grows the shared lists and caches, so that the second measures only
        // what a new trail itself needs.
        Fly(Scene.Place(new Trail(Sprite.White) { Lifetime = 0.5f }));

        var trail = Scene.Place(new Trail(Sprite.White) { Lifetime = 0.5f });
        // Of, not WhenWarm, because a rehearsal on the same trail would hide what its first flight
        // allocates.
        Assert.Equal(0, Garbage.Of(() => Fly(trail)));
    }

    [Fact]
    public void A_scrolling_line_covers_exactly_the_way_between_its_points()
    {
        var camera = Scene.Place(new Camera());
        // The offset puts the first joint 0.7 after the start at -1, so at -0.3, and the next ones
        // a width apart. Its 99 whole repeats must add no pieces.
        var line = Scene.Place(new LineStrip(Sprite.Load("fx/line_arrows")) { Width = 1, TextureOffset = -99.3f });
        line.SetPoints(new(-1, 0), new(2, 0));

        var list = new DrawList();
        GameLoop.Step(FrameSeconds, list);
        var overTheBackground = list.Vertices[4..(list.QuadCount * 4)];
        // Neighbouring pieces share a joint, so rounding and Distinct leave each place once.
        var joints = overTheBackground
            .Select(v => MathF.Round(camera.ScreenToWorld(v.Position).X, 2))
            .Distinct()
            .Order();
        Assert.Equal([-1, -0.3f, 0.7f, 1.7f, 2], joints);
    }

    /// <summary>
    /// Placing the effect is enough to start it.
    /// </summary>
    private static ParticleEffect Play(EmitterRecipe emitter) =>
        Scene.Place(new ParticleEffect(new EffectRecipe { Emitters = [emitter] }));
}
