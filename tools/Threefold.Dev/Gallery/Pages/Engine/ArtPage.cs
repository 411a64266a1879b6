/*
 * Draws the art sprites into captioned grids, so that a folder can be looked over at once. Shoot
 * groups the paths by their first segment and cuts each group into sheets; SaveSheet calls
 * DrawSheet back to fill one. Caption paints the file name under each sprite.
 */
using SkiaSharp;

namespace Threefold.Dev;

/// <summary>Contact sheets of content/art, one or more for each of its folders.</summary>
internal sealed class ArtPage : GalleryPage
{
    private const int Columns = 6;
    private const int Rows = 9;
    private const float CellWidth = Screen.Width / Columns;
    private const float CellHeight = 212;
    private const float CaptionHeight = 28;
    private const float CaptionFontSize = 16;
    private const float Margin = 8;
    private const float LargestZoom = 1.25f;

    private static readonly Color[] Checks = [Color.Hex("#6f7f8f"), Color.Hex("#667686")];

    public override void Shoot(Studio studio)
    {
        foreach (var folder in Art.PathsIn("").GroupBy(path => path.Split('/')[0]))
        {
            // A sheet holds 54 sprites, so a folder of 60 gives two, numbered from 1; a folder
            // that fits on one keeps its plain name.
            var sheets = folder.Chunk(Columns * Rows).ToList();
            foreach (var (index, paths) in sheets.Index())
            {
                // The last sheet is cut to its rows: 13 sprites need 3 rows, 636 high.
                float height = MathF.Ceiling((float)paths.Length / Columns) * CellHeight;
                studio.SaveSheet(
                    sheets.Count == 1 ? folder.Key : $"{folder.Key}-{index + 1}",
                    height,
                    list => DrawSheet(list, paths)
                );
            }
        }
    }

    private static void DrawSheet(DrawList list, string[] paths)
    {
        foreach (var (index, path) in paths.Index())
        {
            var (row, column) = Math.DivRem(index, Columns);
            // Y grows upwards, so row 0 starts one cell below the top of the screen. Index 8 is
            // row 1, column 2; the odd sum picks the second check colour.
            var corner = Matrix3x2.CreateTranslation(column * CellWidth, Screen.Height - (row + 1) * CellHeight);
            list.Draw(Sprite.White, new Rect(0, 0, CellWidth, CellHeight), corner, Checks[(row + column) % 2]);

            var sprite = Sprite.Load(path);
            var room = new Rect(0, CaptionHeight, CellWidth, CellHeight - CaptionHeight).Inflate(-Margin);
            // The tighter side sets the zoom, which keeps the proportions; small sprites grow by a
            // quarter at most.
            float zoom = Math.Min(LargestZoom, Math.Min(room.Width / sprite.Size.X, room.Height / sprite.Size.Y));
            list.Draw(sprite, Rect.Around(room.Center, sprite.Size * zoom), corner, Color.White);

            // Drops the folder, which the sheet's name already gives. A path without a slash stays
            // whole, as -1 + 1 is 0.
            var caption = Caption(path[(path.IndexOf('/') + 1)..]);
            list.Draw(caption, caption.Bounds, corner, Color.White);
            caption.Release();
        }
    }

    private static Sprite Caption(string text) =>
        Sprite.Paint(
            new Vector2(CellWidth, CaptionHeight),
            canvas =>
            {
                using var font = new SKFont(SKTypeface.Default, CaptionFontSize);
                using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
                // Squeezes a long name to the cell and never stretches a short one: text twice as
                // wide as the room gets 0.5.
                font.ScaleX = Math.Min(1, (CellWidth - Margin) / font.MeasureText(text));
                canvas.DrawText(text, CellWidth / 2, CaptionFontSize, SKTextAlign.Center, font, paint);
            },
            pivot: Vector2.Zero
        );
}
