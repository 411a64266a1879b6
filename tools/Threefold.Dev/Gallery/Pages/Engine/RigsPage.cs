/*
 * Takes one picture per rig, skipping the names under the shared builds folder and the pictures
 * that the studio does not want. Shoot clears the scene for each rig and hands its bounds to
 * LayOut, which turns them into a grid with a caption and a line of rigs per row. FilmStrip and
 * Looks supply those rigs lazily, so each is created as LayOut places it.
 */
namespace Threefold.Dev;

/// <summary>A picture for each rig: every clip as a film strip, and a last row of its skins, flash and grey.</summary>
internal sealed class RigsPage : GalleryPage
{
    private const int Frames = 7;
    private const float Fill = 0.8f;
    private const float AimDistance = 3;
    private const string SharedBuilds = "builds/";

    private static readonly TextStyle Caption = new() { Size = 20, Outline = 0.12f };

    public override void Shoot(Studio studio)
    {
        foreach (
            string name in RigDefinition.Names.Where(name => !name.StartsWith(SharedBuilds, StringComparison.Ordinal))
        )
        {
            // A slash would read as a folder in the picture's name, so "a/b" becomes "a-b".
            string picture = name.Replace('/', '-');
            if (!studio.Wants(picture))
                continue;
            var view = studio.Clear().WorldBounds;
            LayOut(studio.Scene, view, RigDefinition.Load(name));
            studio.Save(picture, scale: 1);
        }
    }

    private static void LayOut(Scene scene, Rect view, RigDefinition definition)
    {
        var rows = definition
            .Clips.Values.Select(clip => (clip.Name, Rigs: FilmStrip(definition, clip)))
            .Append((Name: "looks", Rigs: Looks(definition)))
            .ToList();
        // One column more than the frames leaves the first for the caption: seven frames make
        // eight columns.
        var cell = view.Size / new Vector2(Frames + 1, rows.Count);
        var rest = new Rig(definition).Measure();
        // The tighter side decides, and the one scale serves all rows, so that sizes compare
        // across clips.
        float scale = Fill * MathF.Min(cell.X / rest.Width, cell.Y / rest.Height);
        foreach (var (row, (name, rigs)) in rows.Index())
        {
            var start = new Vector2(view.X + cell.X / 2, view.Max.Y - (row + 0.5f) * cell.Y);
            scene.Add(new Node { LocalPosition = start }).Add(new WorldText(name, Caption));
            foreach (var (column, rig) in rigs.Index())
            {
                // Taking off the scaled rest centre puts the rig's middle, not its origin, on the
                // cell's centre.
                var position = start + new Vector2((column + 1) * cell.X, 0) - rest.Center * scale;
                scene.Add(new Node { LocalPosition = position, LocalScale = new Vector2(scale) }).Add(rig);
            }
        }
    }

    private static IEnumerable<Rig> FilmStrip(RigDefinition definition, RigClip clip)
    {
        for (int frame = 0; frame < Frames; frame++)
        {
            // Samples the middle of seven equal slices, so frame 0 is at 1/14, frame 3 at 1/2 and
            // frame 6 at 13/14 of the clip.
            float progress = (frame + 0.5f) / Frames;
            var rig = new Rig(definition) { Clock = RigClock.Manual };
            rig.Play(0, clip.Name);
            rig.Advance(clip.Duration * progress);
            if (definition.HasBone("aim"))
            {
                // Sweeps the aim in a half circle about the x axis, from about -77 degrees in
                // frame 0 through 0 in frame 3 to 77 in frame 6.
                var (sin, cos) = MathF.SinCos((progress - 0.5f) * MathF.PI);
                rig.FindBone("aim").LocalPosition = new Vector2(cos, sin) * AimDistance;
            }
            yield return rig;
        }
    }

    private static IEnumerable<Rig> Looks(RigDefinition definition) =>
        [
            .. definition.SkinNames.Select(skin => new Rig(definition) { Skin = skin }),
            new(definition) { Flash = 0.7f },
            new(definition) { Grey = true },
            new(definition) { Tint = Color.Hex("#80c0ff") },
        ];
}
