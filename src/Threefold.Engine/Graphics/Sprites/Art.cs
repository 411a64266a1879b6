using System.Collections.Concurrent;

namespace Threefold.Engine;

/// <summary>The sprites under content/art: finding them, and having them rasterised before they are needed.</summary>
public static class Art
{
    public const string Folder = "art";
    public const string Extension = ".svg";

    // Files do not change while the game runs, so these outlive a restart.
    private static readonly ConcurrentDictionary<string, Sprite> Sprites = new();
    private static readonly List<ArtPreload> Wanted = [];

    internal static IReadOnlyList<ArtPreload> Preloads => Wanted;

    /// <summary>The paths of all the sprites in a folder and below it, in order. "" is all of the art.</summary>
    public static string[] PathsIn(string folder) =>
        [
            .. Content
                .List($"{Folder}/{folder}", "*" + Extension)
                .Select(file => file[(Folder.Length + 1)..^Extension.Length]),
        ];

    /// <summary>
    /// Has a folder rasterised on other threads, now and after each resize, so that showing one of its sprites
    /// costs no time in a frame. Does nothing in a headless run.
    /// </summary>
    /// <param name="folder">The folder under content/art.</param>
    /// <param name="withFlash">Also bake each sprite's <see cref="Sprite.Flash"/>: for figures that get hit.</param>
    public static void Preload(string folder, bool withFlash = false)
    {
        var preload = new ArtPreload(folder, withFlash);
        if (!Wanted.Contains(preload))
            Wanted.Add(preload);
    }

    /// <summary>A sprite by itself on a square of premultiplied RGBA pixels, top row first.</summary>
    /// <exception cref="ContentException">It cannot be drawn.</exception>
    public static uint[] Rasterise(string path, int side)
    {
        int inside = side - 2 * SpriteBitmap.Gutter;
        return SpriteBitmap.Bake(Load(path), inside, inside, new Vector2(inside));
    }

    internal static Sprite Load(string path) =>
        Sprites.GetOrAdd(path, static path => new SvgFile(FileOf(path), path).ReadSprite());

    internal static bool Exists(string path) => Sprites.ContainsKey(path) || File.Exists(FileOf(path));

    private static string FileOf(string path) => Content.FullPath($"{Folder}/{path}{Extension}");
}

internal readonly record struct ArtPreload(string Folder, bool WithFlash);
