/*
 * Composes the title screen's backdrop as one named layer, where a later child covers an earlier
 * one. Build stacks the sky and city first, then the horde through Monster, and last the hill,
 * heroes and logo, so moving an entry changes what hides what.
 */
namespace Threefold;

/// <summary>The title picture: three heroes on a hill, and the horde coming out of the city behind them.</summary>
internal static class TitleArt
{
    private const float SwayDegrees = 4;

    /// <summary>From back to front. Places count from the middle of the screen's lower edge.</summary>
    private static readonly (string Kind, float X, float Y, float Scale)[] Horde =
    [
        ("bat", -410, 1060, 1.1f),
        ("wasp", 430, 1090, 1),
        ("bat", 330, 1000, 0.7f),
        ("shambler", -490, 790, 0.8f),
        ("runner", -385, 795, 0.8f),
        ("knight", -285, 785, 0.8f),
        ("mushroom", 290, 790, 0.8f),
        ("shambler", 395, 795, 0.8f),
        ("bloater", 495, 785, 0.8f),
        ("mushroom", -440, 680, 1.1f),
        ("shambler", -300, 690, 1.05f),
        ("runner", 320, 690, 1.05f),
        ("knight", 455, 680, 1.1f),
        ("brute", -480, 520, 1.45f),
        ("shambler", 490, 520, 1.45f),
    ];

    /// <summary>
    /// The horde goes in between two With calls because the hill must cover it while the city stays
    /// behind it.
    /// </summary>
    public static UiNode Build() =>
        Ui.Layer(
                new Image("title/sky").Stretch(),
                Ui.Rays(Theme.Cream.WithAlpha(0.2f), 2600).At(0, 60),
                Scenery.Cloud(height: 1230, scale: 1.1f, start: 0.2f),
                Scenery.Cloud(height: 1700, scale: 1.4f, start: 0.85f),
                new Image("title/city").Anchor(Align.Bottom),
                Scenery.Figure("bosses/BigGuy", 165).Anchor(Align.Bottom, 0, 690)
            )
            .With(Horde.Select(Monster))
            .With(
                new Image("title/hill").Anchor(Align.Bottom),
                Scenery.Figure("heroes/AhCherry", 195, facesLeft: true).Anchor(Align.Bottom, -270, 380),
                Scenery.Figure("heroes/Shadow", 195).Anchor(Align.Bottom, 275, 380),
                Scenery.Figure("heroes/Crowboy", 235).Anchor(Align.Bottom, -10, 300),
                new Image("title/logo").Anchor(Align.Top, 0, -40).Pulsing(1.015f)
            )
            .Named(nameof(TitleArt));

    /// <summary>
    /// The pivot at the bottom makes a monster rock and scale about its feet, so its place in Horde
    /// is where it stands.
    /// </summary>
    private static Node Monster((string Kind, float X, float Y, float Scale) monster, int index)
    {
        // Monsters are drawn facing left, and all of these make for the middle.
        var picture = new Image($"enemies/{monster.Kind}_0")
            .Pivoted(Align.Bottom)
            .Anchor(Align.Bottom, monster.X, monster.Y);
        // A negative x scale mirrors the picture: the bat at -410 gets (-1.1, 1.1) and faces
        // right, the one at 330 keeps (0.7, 0.7).
        picture.LocalScale = new Vector2(monster.X < 0 ? -1 : 1, 1) * monster.Scale;
        // Neighbours in the list swing at different speeds, 0.45, 0.52, 0.59, 0.66 and 0.73 s, and
        // the sixth starts again at 0.45.
        float swaySeconds = 0.45f + 0.07f * (index % 5);
        return picture.WhileActive(self =>
            self.TweenRotation(SwayDegrees, swaySeconds).From(-SwayDegrees).Eased(Ease.InOutSine).Yoyo()
        );
    }
}
