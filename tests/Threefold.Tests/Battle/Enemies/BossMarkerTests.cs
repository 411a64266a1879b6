/*
 * Checks two cues against a live test game: which icon a pooled marker shows for an enemy group,
 * and how the colours of a warning line hold while it scrolls. Both tests take their object
 * straight from a prototype at the hero's position, so no enemy has to be spawned first.
 */
namespace Threefold.Tests;

/// <summary>The marker over elites and bosses, and the warning lines that bosses lay.</summary>
public sealed class BossMarkerTests : ArenaTest
{
    [Theory]
    [InlineData(EnemyGroupLogic.Elite, "enemies/markers/elite")]
    [InlineData(EnemyGroupLogic.MiniBoss, "enemies/markers/boss")]
    [InlineData(EnemyGroupLogic.Bosss, "enemies/markers/boss")]
    [InlineData(EnemyGroupLogic.Lv1, null)]
    [InlineData(EnemyGroupLogic.HugeWave, null)]
    [InlineData(EnemyGroupLogic.ModeGoldKillAll, null)]
    public void The_marker_shows_for_elites_and_bosses_only(EnemyGroupLogic group, string? sprite)
    {
        var icon = BossIcon.Recipe.Prototype.GetPooledInstance<BossIcon>(Hero.pos2D);
        icon.Initialize(group);
        // A null sprite in the case data stands for an inactive icon, so the path is looked up for
        // the other groups alone.
        Assert.Equal(sprite is not null, icon.Node.Active);
        if (sprite is not null)
            Assert.Equal(sprite, icon.Node.GetInChildren<SpriteRenderer>()?.Sprite?.Path);
    }

    [Fact]
    public void A_line_of_one_colour_keeps_it_and_fades_only_at_its_far_end()
    {
        var red = Color.Hex("#f5283e");
        var template = new Template<LineScroller>(
            "One-colour line",
            node =>
                node.Add(
                    new LineScroller(node.Add(new LineStrip(Sprite.Load("fx/line_arrows"))), [red])
                    {
                        interval = 0.2f,
                        speed = 3,
                    }
                )
        );
        var line = template.Prototype.Lay(Hero.pos2D, Vector2.UnitY, length: 4, seconds: 2);
        var strip = line.Node.Get<LineStrip>()!;
        for (int frame = 0; frame < 30; frame++)
        {
            Game.Step();
            Assert.True(Near(strip.StartColor, red) && Near(strip.EndColor, red.WithAlpha(0)), $"frame {frame}");
        }
    }

    /// <summary>
    /// The bound is on the sum over the four channels, not on each one: three channels off by
    /// 0.00004 add up to 0.00012 and already fail.
    /// </summary>
    private static bool Near(Color a, Color b) =>
        MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) + MathF.Abs(a.A - b.A) < 1e-4f;
}
