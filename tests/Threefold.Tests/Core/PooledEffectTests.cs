using Threefold.Engine.Tests;

namespace Threefold.Tests;

public class PooledEffectTests : EngineTest
{
    [Fact]
    public void A_shared_effect_goes_back_when_it_is_over_and_forgets_its_last_user()
    {
        var first = Effects.Play("hit", Vector2.One, scale: 3);
        (first.hideDuration, first.ps.Tint) = (0.6f, Color.Black);
        Run(0.55f);
        Assert.True(first.Node.Active);
        Run(0.1f);

        var second = Effects.Get("hit").GetPooledInstance(Vector2.Zero);
        Assert.Same(first, second);
        Assert.Equal((Vector2.One, Color.White, true), (second.Node.LocalScale, second.ps.Tint, second.ps.IsPlaying));
        Run(0.45f);
        Assert.False(second.Node.Active);
    }

    [Fact]
    public void An_auto_effect_stays_out_for_as_long_as_it_has_particles()
    {
        var fire = new Template<ParticlesAutoPool>(
            "Fire",
            node => node.Add(new ParticlesAutoPool(node.Add(new ParticleEffect("fire"))))
        );
        var copy = fire.GetPooledInstance();
        Run(3);
        copy.ps.Stop();
        Run(0.2f);
        Assert.True(copy.Node.Active);
        Run(0.7f);
        Assert.False(copy.Node.Active);
    }
}
