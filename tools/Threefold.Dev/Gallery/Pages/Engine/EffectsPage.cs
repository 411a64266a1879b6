/*
 * Photographs moving effects as stills, nine recipes to a sheet. ShootStrips gives a recipe one
 * row and a separate copy for each moment of its life, then starts the copies at different frames
 * so that they reach their ages together. ShootLines draws the line art and a trail on a scene of
 * their own. Put adds the nodes for both, and the scene is cleared between sheets.
 */
namespace Threefold.Dev;

/// <summary>Every effect recipe as a film strip, then the lines and a trail.</summary>
internal sealed class EffectsPage : GalleryPage
{
    private const int Rows = 9;
    private const float Cell = 2.1f;

    /// <summary>Effects are shown at about their size in a battle; wider ones are shrunk to fit a cell.</summary>
    private const float Zoom = 0.6f;

    private static readonly float[] Moments = [0.06f, 0.16f, 0.3f, 0.5f, 0.75f];

    public override void Shoot(Studio studio)
    {
        foreach (var (sheet, names) in EffectRecipe.Names.Chunk(Rows).Index())
        {
            studio.Clear();
            ShootStrips(studio, names);
            studio.Save($"{sheet + 1}");
        }
        studio.Clear();
        ShootLines(studio);
        studio.Save("lines");
    }

    private static void ShootStrips(Studio studio, string[] names)
    {
        List<(ParticleEffect Effect, int Age)> cells = [];
        foreach (var (row, name) in names.Index())
        {
            var recipe = EffectRecipe.Load(name);
            // The largest particle size sets the scale: up to 3.5 the effect keeps 0.6, while one
            // of 7 gets 2.1 / 7 = 0.3.
            float widest = recipe.Emitters.Max(emitter => emitter.Size.Max);
            // Rows / 2 is the whole number 4, so the nine rows run from 8.4 down to -8.4, centred
            // on 0.
            float y = (Rows / 2 - row) * Cell;
            Put(
                studio,
                new(0, y - Cell * 0.43f),
                new WorldText(name, new TextStyle { Size = 24 }) { SortingOrder = BattleSorting.Texts }
            );
            foreach (var (column, moment) in Moments.Index())
            {
                var effect = new ParticleEffect(recipe)
                {
                    PlayOnEnable = false,
                    Scale = MathF.Min(Zoom, Cell / widest),
                };
                Put(studio, new((column - Moments.Length / 2) * Cell, y), effect);
                // The moment is a fraction of the recipe's length, turned into whole frames and
                // rounded down: 0.5 of a 2-second effect is one second's worth.
                cells.Add((effect, (int)(moment * recipe.Length * Time.TargetFrameRate)));
            }
        }

        // Each cell starts just early enough to have its age when the picture is taken.
        for (int framesLeft = cells.Max(cell => cell.Age); ; framesLeft--)
        {
            foreach (var cell in cells.Where(cell => cell.Age == framesLeft))
                cell.Effect.Play();
            // Returns before another step, so the picture is taken at zero. A cell aged 30 has
            // then had 30 steps, and one aged 0 has just started.
            if (framesLeft == 0)
                return;
            studio.Step();
        }
    }

    private static void ShootLines(Studio studio)
    {
        foreach (var (row, path) in Art.PathsIn("fx").Where(art => art.Contains("line_")).Index())
        {
            var line = new LineStrip(Sprite.Load(path))
            {
                Width = 0.9f,
                ScrollSpeed = 1.3f,
                StartColor = Color.Hex("#ffc933"),
                EndColor = Color.Hex("#f5564e"),
            };
            // Each line rises by 1 from left to right and lies 2 below the one before.
            line.SetPoints(new(-4, 7 - 2 * row), new(4, 8 - 2 * row));
            Put(studio, Vector2.Zero, line);
        }

        var comet = Put(
            studio,
            Vector2.Zero,
            new Trail(Sprite.Load("fx/line_soft")) { StartWidth = 1, Lifetime = 0.6f }
        );
        comet.Add(new ParticleEffect("rocket_smoke"));
        for (int frame = 0; frame < 50; frame++)
        {
            // The node moves before each step, because the trail needs a changing position to draw
            // its arc.
            comet.Position = new Vector2(0, -4) + new Vector2(3, 0).Rotated(frame * 7);
            studio.Step();
        }
    }

    /// <summary>
    /// Returns the node, which the trail needs so that it can be moved afterwards.
    /// </summary>
    private static Node Put(Studio studio, Vector2 place, Renderer renderer) =>
        studio.Scene.Add(new Node { LocalPosition = place }.With(renderer));
}
