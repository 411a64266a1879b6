/*
 * Shows the options of an image side by side on one sheet and saves that sheet as the page's
 * single picture. Shoot builds the twelve icons, then three fill bars, stacks both in a column on
 * a padded panel and adds the canvas to the scene before it saves. Star supplies the plain icon
 * that the fill samples start from.
 */
namespace Threefold.Dev;

/// <summary>Every way that an image can be drawn.</summary>
internal sealed class ImagesPage : GalleryPage
{
    public override void Shoot(Studio studio)
    {
        var gold = Color.Hex("#ffc933");
        Image[] icons =
        [
            Star(),
            new("ui/star") { Grey = true },
            new("ui/star") { Flash = 0.7f },
            new("ui/star") { Outline = Color.White },
            new("ui/star") { Shine = 0.45f },
            new("ui/star")
            {
                Fit = ImageFit.Tile,
                DetailScale = 0.6f,
                TileOffset = new Vector2(0.3f),
            },
            Star().Filled(FillDirection.Up, 0.5f),
            Star().Filled(FillDirection.Clockwise, 0.65f),
            Star().Filled(FillDirection.CounterClockwise, 0.3f),
            new(Color.White) { Gradient = CornerColors.Vertical(Color.Hex("#f5564e"), gold) },
            new("ui/button_plain") { Shine = 0.4f },
            new("ui/card") { Outline = gold },
        ];
        float[] fills = [0.02f, 0.3f, 1];
        // Select is lazy, so the bars are built when the column reads the sequence; reading it
        // twice would build a second set.
        var bars = fills.Select(fill =>
            new Stack(new Image("ui/bar_fill").Tinted(gold).Filled(FillDirection.Right, fill).Stretch(6))
                .Backed(new Image("ui/bar_track"))
                .Sized(840, 56)
        );

        // Twelve icons in four columns make three full rows.
        var sheet = new Column(new Grid(4, icons) { CellSize = new Vector2(192), Spacing = 24 }).With(bars);
        studio.Scene.Add(new Canvas("Images", sheet.Spaced(40).Padded(64).Backed(new Image("ui/panel"))));
        studio.Save();
    }

    private static Image Star() => new("ui/star");
}
