/*
 * Draws one sprite with the options of its renderer in a four-column grid, with a tiled and a
 * doubled copy below, and saves it all as one picture. Shoot fills the sample array first and then
 * gives each sample a node whose place follows from its index.
 */
namespace Threefold.Dev;

/// <summary>Everything a sprite renderer can do, on one picture.</summary>
internal sealed class SpritesPage : GalleryPage
{
    private const int Columns = 4;
    private const float Pitch = 2.7f;

    public override void Shoot(Studio studio)
    {
        var icon = Sprite.Load(ThreefoldGame.Icon);
        SpriteRenderer[] samples =
        [
            new(icon),
            new(icon) { FlipX = true, FlipY = true },
            new(icon) { Color = Color.Hex("#ff8080") },
            new(icon) { Alpha = 0.5f },
            new(icon) { Flash = 0.7f },
            new(icon) { OutlineColor = Color.Hex("#ffc933") },
            new(icon.Grey),
            new(icon) { Additive = true },
            .. Enum.GetValues<FillDirection>()
                .Select(way => new SpriteRenderer(icon) { Fill = 0.65f, FillDirection = way }),
        ];
        foreach (var (index, sample) in samples.Index())
        {
            var (row, column) = Math.DivRem(index, Columns);
            // Subtracting 1.5 centres the four columns. Index 8, the first fill direction, is row
            // 2, column 0, and lands at (-4.05, 2.7).
            studio.Scene.Add(new Node { LocalPosition = new Vector2(column - 1.5f, 3 - row) * Pitch }).Add(sample);
        }

        var tiles = studio.Scene.Add(
            new Node
            {
                LocalPosition = new Vector2(-2.5f, -5.5f),
                LocalRotation = 10,
                LocalScale = new Vector2(0.4f),
            }
        );
        // The node's 0.4 scale brings the 9 by 14 area down to 3.6 by 5.6.
        tiles.Add(new SpriteRenderer(icon) { TiledSize = new Vector2(9, 14) });
        studio
            .Scene.Add(new Node { LocalPosition = new Vector2(2.7f, -5.5f), LocalScale = new Vector2(2) })
            .Add(new SpriteRenderer(icon));
        studio.Save();
    }
}
