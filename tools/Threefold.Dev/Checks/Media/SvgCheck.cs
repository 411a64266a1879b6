namespace Threefold.Dev;

/// <summary>Every file of content/art can be drawn, shows something, and has slices that fit inside it.</summary>
public sealed class SvgCheck : ContentCheck
{
    private const int SampleSide = 64;

    protected override void Inspect()
    {
        // Drawing is what takes the time, so all files are begun at once.
        var samples = Art.PathsIn("")
            .ToDictionary(path => path, path => Task.Run(() => Art.Rasterise(path, SampleSide)));
        GuardEach(samples, sample => Picture(sample.Key, sample.Value.GetAwaiter().GetResult()));
    }

    private void Picture(string path, uint[] pixels)
    {
        var sprite = Sprite.Load(path);
        var (left, top, right, bottom) = sprite.Border;
        File($"{Art.Folder}/{path}{Art.Extension}")
            .Require("data-slice", left + right <= sprite.Size.X && top + bottom <= sprite.Size.Y, "the edges overlap")
            .Require(null, pixels.Any(pixel => pixel != 0), "it draws nothing");
    }
}
