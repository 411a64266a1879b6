/*
 * Builds each scene from ordinary images and hands Looping a pose function, which is called with t
 * running evenly from 0 to 1 every four seconds while the picture is active. A pose sets the
 * moving parts from t alone and remembers nothing between frames, so the jump from 1 back to 0
 * resets the scene. Span turns stretches of t into the progress of single actions, and Heading
 * turns t into a direction.
 */
namespace Threefold;

/// <summary>The little looping scenes on the lesson cards. Each is posed from one value that runs from 0 to 1.</summary>
public static class TutorialPictures
{
    private const float LoopSeconds = 4;
    private const float HeroPixels = 135;
    private const float StickReach = 62;
    private const float BarWidth = 170;

    public static UiNode Moving()
    {
        var hero = Hero("run");
        // In the order in which the circling direction meets them: right, up, left, down. The
        // index computed in the pose relies on it.
        Image[] keys = [Key("D"), Key("W"), Key("A"), Key("S")];
        var keyboard = Ui.Column(keys[1], Ui.Row(keys[2], keys[3], keys[0]).Spaced(Theme.GapTiny)).Spaced(0);
        return Meadow(hero, DraggedStick().At(-220, -150), keyboard.At(210, -160))
            .Looping(t =>
            {
                var heading = Heading(t);
                // The position trails the heading by a quarter turn on a flat ellipse, so the hero
                // moves the way the stick points: at t = 0 he is at x = 0 and moving right.
                hero.At(heading.Y * 250, 110 - heading.X * 25);
                hero.LocalScale = heading.X >= 0 ? Utils.rightScale : Utils.leftScale;
                // Each key lights for the quarter of the loop centred on its direction. At t =
                // 0.9, 3.6 rounds to 4 and the remainder brings it back to 0, the D key.
                int pressed = (int)MathF.Round(t * keys.Length) % keys.Length;
                for (int i = 0; i < keys.Length; i++)
                    keys[i].Color = i == pressed ? Theme.Yellow : Color.White;
            });
    }

    public static UiNode Healing()
    {
        const float Smash = 0.25f;
        const float Bite = 0.6f;
        var health = Ui.Bar(Theme.Red, height: 30).Wide(BarWidth).Straddle(Align.Top, 0, Theme.Gap);
        var hero = Hero("run").With(health);
        var box = new Image("enemies/drop_box").Tall(190).At(170, -70);
        var food = new Image("field/pickups/ham").Sized(150).At(170, -80);
        var cure = new Image("fx/plus").Tinted(Theme.Green).Sized(90);
        return Meadow(box, food, hero, cure)
            .Looping(t =>
            {
                // Walks from -330 to 150, beside the food, by t = 0.6, then on to 300 by the end
                // of the loop.
                hero.At(float.Lerp(-330, 150, Span(t, 0, Bite)) + 150 * Span(t, Bite, 1), -10);
                // Brightens from t = 0.17 to 0.25, the moment at which the box vanishes and the
                // food takes its place.
                box.Flash = Span(t, Smash - 0.08f, Smash);
                box.Active = t < Smash;
                food.Active = t is >= Smash and < Bite;
                // Pops out at 1.4 times its size and settles to 1 by t = 0.31.
                food.Scaled(1 + 0.4f * (1 - Span(t, Smash, Smash + 0.06f)));
                health.Value = float.Lerp(0.25f, 1, Span(t, Bite, Bite + 0.1f));
                health.Filling.Color = t < Bite ? Theme.Red : Theme.Green;
                // Invisible until the bite; then it rises from 40 to 210 and fades over the last
                // 0.15 of the loop.
                cure.At(110, 40 + 170 * Span(t, Bite, 1)).Faded(t < Bite ? 0 : 1 - Span(t, 0.85f, 1));
            });
    }

    public static UiNode LevellingUp()
    {
        const float Full = 0.5f;
        var bar = Ui.Bar(Theme.Green).Wide(680).Anchor(Align.Top, 0, -Theme.GapLarge);
        var hero = Hero("idle").At(0, -150);
        Vector2[] drops = [new(-300, -90), new(290, -190), new(-220, -220), new(230, -40), new(-150, 40)];
        var gems = Array.ConvertAll(drops, _ => new Image("field/pickups/gem_small").Sized(96));
        var cards = Array.ConvertAll(["sword", "bolt", "heart"], art => new Image($"tutorial/card_{art}"));
        return Meadow([bar, hero, .. gems, Ui.Row(cards).At(0, 90)])
            .Looping(t =>
            {
                bar.Value = Span(t, 0.1f, Full);
                for (int i = 0; i < gems.Length; i++)
                {
                    // Gems set off 0.08 apart and fly for 0.16, so the last of the five lands at
                    // 0.48, just before the bar is full at 0.5.
                    float flight = Span(t, 0.08f * i, 0.08f * i + 0.16f);
                    // Squaring makes the gem speed up: halfway through its flight it has covered a
                    // quarter of the path.
                    gems[i].AnchoredPosition = Vector2.Lerp(drops[i], hero.AnchoredPosition, flight * flight);
                    gems[i].Active = flight < 1;
                }
                // A span of 0 gives scale 0, which keeps the cards unseen until the bar is full.
                // They then grow one after another, the third from 0.56 to 0.61.
                for (int i = 0; i < cards.Length; i++)
                    cards[i].Scaled(Span(t, Full + 0.03f * i, Full + 0.03f * i + 0.05f));
            });
    }

    /// <summary>A hand that drags the stick round in a circle.</summary>
    public static UiNode DraggedStick()
    {
        // With a reach of 62 and a half-width of 52, the knob comes to 114 from the centre, just
        // inside the pad's 115.
        var knob = new Image("battle/joystick_knob").Sized(104).With(TutorialHand.Still().Scaled(0.7f));
        return new Image("battle/joystick_pad")
            .Sized(230)
            .With(knob)
            .Looping(t => knob.AnchoredPosition = Heading(t) * StickReach);
    }

    private static Image Meadow(params ReadOnlySpan<Node> actors) => new Image("tutorial/meadow").With(actors);

    private static RigGraphic Hero(string clip) => new("heroes/Crowboy", clip) { PixelsPerUnit = HeroPixels };

    private static Image Key(string letter) =>
        new Image("tutorial/key").With(Ui.Text(Ui.Literal(letter), Theme.CardHeading).At(0, 6));

    private static Vector2 Heading(float t) => Vector2.UnitX.Rotated(360 * t);

    /// <summary>How far <paramref name="t"/> has come between two moments, from 0 to 1.</summary>
    private static float Span(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0, 1);

    private static UiNode Looping(this UiNode picture, Action<float> pose)
    {
        // Sets the opening pose at once, so the picture is in place before its loop first runs.
        pose(0);
        return picture.WhileActive(self => Tweens.Value(self, 0, 1, LoopSeconds, pose).Eased(Ease.Linear).Loop());
    }
}
