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
    private static readonly List<Sprite> WantedPaintings = [];

    static Art() => StaticState.OnReset(() => IsFrozen = IsPreloading = CompactionAsked = false);

    /// <summary>
    /// While set, a sprite or a preloaded letter that is shown at a new size is stretched from the nearest raster
    /// there is, instead of getting one of its own.
    /// </summary>
    public static bool IsFrozen { get; set; }

    /// <summary>Whether the last frame that was drawn still lacked something that has been asked for.</summary>
    public static bool IsPreloading { get; internal set; }

    internal static List<ArtPreload> Preloads => Wanted;
    internal static List<Sprite> Paintings => WantedPaintings;

    /// <summary>The paths of all the sprites in a folder and below it, in order. "" is all of the art.</summary>
    public static string[] PathsIn(string folder) =>
        [
            .. Content
                .List($"{Folder}/{folder}", "*" + Extension)
                .Select(file => file[(Folder.Length + 1)..^Extension.Length]),
        ];

    /// <summary>
    /// Has art rasterised on other threads, now and after each resize, so that showing it costs no time in a frame.
    /// It is made at its native size and, unless it is large, at all smaller ones.
    /// </summary>
    /// <param name="path">A sprite or a folder under content/art.</param>
    public static void Preload(string path, ArtForms forms = ArtForms.Plain) =>
        Preload(new ArtPreload(path, forms, AtlasGroup.Rest));

    /// <summary>
    /// The same for art that is drawn in great numbers and in any order, as a horde, its shots and its sparks are. It
    /// is all kept on one page, so that a crowd takes one draw call.
    /// </summary>
    public static void PreloadCrowd(string path, ArtForms forms = ArtForms.Plain) =>
        Preload(new ArtPreload(path, forms, AtlasGroup.Crowd));

    /// <summary>
    /// The same for the plates and buttons that lie over a fight. They share a page with the letters, so that all
    /// that is drawn over the field takes a draw call or two.
    /// </summary>
    public static void PreloadOverlay(string path, ArtForms forms = ArtForms.Plain) =>
        Preload(new ArtPreload(path, forms, AtlasGroup.Overlay));

    /// <summary>
    /// The same for sprites and folders that go together, by a name that <see cref="Unload"/> takes back. They are
    /// rasterised side by side, as a folder's sprites are, where one preload each would wait for the one before.
    /// </summary>
    public static void Preload(string name, IEnumerable<string> paths, ArtForms forms = ArtForms.Plain) =>
        Preload(new ArtPreload(name, forms, AtlasGroup.Rest, [.. paths]));

    /// <inheritdoc cref="Preload(string, IEnumerable{string}, ArtForms)"/>
    public static void PreloadCrowd(string name, IEnumerable<string> paths, ArtForms forms = ArtForms.Plain) =>
        Preload(new ArtPreload(name, forms, AtlasGroup.Crowd, [.. paths]));

    private static void Preload(ArtPreload preload)
    {
        if (!Wanted.Contains(preload))
            Wanted.Add(preload);
    }

    /// <summary>
    /// Has the atlas pack its pages tight at the start of the next frame in which no art is being rasterised. For a
    /// scene change, under its cover.
    /// </summary>
    public static void CompactAtlas() => CompactionAsked = true;

    internal static bool CompactionAsked { get; set; }

    /// <summary>The same for the letters of a text, in one style.</summary>
    public static void PreloadText(string text, TextStyle style)
    {
        foreach (var placed in ShapedText.Get(text, style).Lines.SelectMany(line => line.Glyphs))
        {
            placed.Glyph.Preload(style.Size, outline: 0, style.Crowd);
            placed.Glyph.Preload(style.Size, style.Outline, style.Crowd);
        }
    }

    /// <summary>Takes back the preloads of a path or a name, and gives their room in the atlas to others.</summary>
    public static void Unload(string path)
    {
        foreach (string sprite in Wanted.Where(preload => preload.Path == path).SelectMany(p => p.SpritePaths()))
            Load(sprite).Release();
        Wanted.RemoveAll(preload => preload.Path == path);
    }

    /// <summary>
    /// Lets go of the drawings read from the files, once no art waits to be painted: what has been painted is kept
    /// in the atlas, and a file is read again if its sprite is ever painted anew.
    /// </summary>
    public static void ForgetDrawings()
    {
        if (!IsPreloading)
            SvgFile.ForgetDrawings();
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
