/*
 * Draws a short burst over a figure's area purely from the values passed in, so the caller keeps
 * the age and calls Draw for each picture. Draw turns the age into a fade and a spread, then
 * places one ring, five puffs and five droplets through Stamp, which sizes and turns each sprite.
 * The sprites are shared by all pops through Art.
 */
namespace Threefold;

/// <summary>The ring, puffs and slime that an enemy pops into, drawn from the pop's age alone.</summary>
public static class EnemyPop
{
    private const float Seconds = 0.24f;
    private const int Puffs = 5;

    private static readonly Color[] Slime = [Color.Hex("#8fdc5a"), Color.Hex("#b06cf0")];
    private static readonly PerRun<Pictures> Art = new(() =>
        new(Sprite.Load("fx/ring"), Sprite.Load("fx/puff"), Sprite.Load("fx/droplet"))
    );

    /// <param name="body">The area of the figure.</param>
    /// <param name="twist">From 0 to 1; turns the pop, so that no two look alike.</param>
    public static void Draw(DrawList list, in Matrix3x2 placement, Rect body, float age, float twist)
    {
        if (age >= Seconds)
            return;
        var art = Art.Value;
        float left = 1 - age / Seconds;
        // Fast at first, then slowing: at age 0.12 left is 0.5 but spread is already 0.75, which
        // makes the ring 1.175 times size high.
        float spread = 1 - left * left;
        float size = (body.Width + body.Height) / 2;

        Stamp(list, art.Ring, placement, body.Center, size * (0.5f + 0.9f * spread), 0, Color.White.WithAlpha(left));
        for (int i = 0; i < Puffs; i++)
        {
            float angle = (i + twist) * 360 / Puffs;
            var puff = body.Center + new Vector2(0, size * (0.15f + 0.3f * spread)).Rotated(angle);
            Stamp(list, art.Puff, placement, puff, size * 0.55f * MathF.Sqrt(left), 0, Color.White);

            // Puffs stand 72 degrees apart, so this half step of 36 puts each droplet in a gap
            // between two of them.
            angle += 180f / Puffs;
            var drop = body.Center + new Vector2(0, size * (0.3f + 0.45f * spread)).Rotated(angle);
            Stamp(list, art.Droplet, placement, drop, size * 0.26f * MathF.Sqrt(left), angle, Slime[i % Slime.Length]);
        }
    }

    private static void Stamp(
        DrawList list,
        Sprite sprite,
        in Matrix3x2 placement,
        Vector2 at,
        float height,
        float angle,
        Color color
    )
    {
        // The sprite is centred on zero, so it turns about its own middle before it moves to its
        // spot and then follows the figure's placement.
        var local = Matrix3x2.CreateRotation(angle * MathX.DegToRad) with { Translation = at };
        list.Draw(sprite, Rect.Around(Vector2.Zero, sprite.Size * (height / sprite.Size.Y)), local * placement, color);
    }

    private sealed record Pictures(Sprite Ring, Sprite Puff, Sprite Droplet);
}
