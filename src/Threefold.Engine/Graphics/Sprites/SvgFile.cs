using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Threefold.Engine;

/// <summary>One file of content/art. Only its root element is read until somebody needs the pixels.</summary>
internal sealed class SvgFile
{
    /// <summary>The files whose drawing is held, so that they can be told to let it go.</summary>
    private static readonly ConcurrentDictionary<SvgFile, byte> Drawn = new();

    private readonly string file;
    private readonly string path;
    private readonly Lock parsing = new();
    private SKPicture? drawing;
    private Vector2 size;

    public SvgFile(string file, string path)
    {
        this.file = file;
        this.path = path;
    }

    internal bool HoldsDrawing => Volatile.Read(ref drawing) is not null;

    /// <summary>
    /// Lets go of every drawing that has been read. Art lives on in the atlas once it is painted, so its drawing is
    /// needed again only for a new size or after a resize, when the file is read once more. A thread that is painting
    /// keeps the drawing it holds; the collector frees it after that.
    /// </summary>
    public static void ForgetDrawings()
    {
        // Taken off the list first: a file read again meanwhile puts itself back on it.
        foreach (var svg in Drawn.Keys)
        {
            Drawn.TryRemove(svg, out _);
            Volatile.Write(ref svg.drawing, null);
        }
    }

    public Sprite ReadSprite()
    {
        try
        {
            using var root = XmlReader.Create(file, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
            root.MoveToContent();
            if (Numbers(root, "viewBox", 4) is not [0, 0, > 0 and var width, > 0 and var height])
                throw Fault("viewBox must be \"0 0 WIDTH HEIGHT\"");
            size = new Vector2(width, height);
            var pivot = Numbers(root, "data-pivot", 2) is [var x, var y]
                ? new Vector2(x / width, 1 - y / height)
                : new Vector2(0.5f);
            var border = Numbers(root, "data-slice", 4) is [var left, var top, var right, var bottom]
                ? new SpriteBorder(left, top, right, bottom)
                : default;
            float finest = Numbers(root, "data-finest", 1) is [var zoom] ? zoom : float.PositiveInfinity;
            if (finest <= 0)
                throw Fault("data-finest must be above 0");
            return new Sprite(path, size, pivot, border, SpriteKind.Art, Paint) { FinestZoom = finest };
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            throw Fault("there is no such sprite");
        }
        catch (Exception error) when (error is XmlException or IOException or UnauthorizedAccessException)
        {
            throw Fault(error.Message);
        }
    }

    private void Paint(SKCanvas canvas)
    {
        var picture = Drawing();
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    /// <summary>The file's drawing, read once and kept until the files are told to let their drawings go.</summary>
    private SKPicture Drawing()
    {
        if (Volatile.Read(ref drawing) is { } held)
            return held;
        lock (parsing)
        {
            if (drawing is not { } picture)
            {
                picture = Parse();
                Volatile.Write(ref drawing, picture);
                Drawn.TryAdd(this, 0);
            }
            return picture;
        }
    }

    /// <summary>Only the recorded strokes are kept: the document behind them is many times their size.</summary>
    private SKPicture Parse()
    {
        SKPicture? picture;
        try
        {
            using var stream = File.OpenRead(file);
            picture = new SKSvg().Load(stream);
        }
        catch (Exception error)
        {
            throw Fault(error.Message);
        }
        return picture ?? throw Fault("it is not an SVG drawing");
    }

    private float[]? Numbers(XmlReader root, string attribute, int count)
    {
        if (root.GetAttribute(attribute) is not { } text)
            return null;
        string[] words = text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        var numbers = new float[count];
        for (int i = 0; i < count; i++)
        {
            if (words.Length != count || !float.TryParse(words[i], CultureInfo.InvariantCulture, out numbers[i]))
                throw Fault(count == 1 ? $"{attribute} must be a number" : $"{attribute} must be {count} numbers");
        }
        return numbers;
    }

    private ContentException Fault(string problem) => new($"{Art.Folder}/{path}{Art.Extension}", problem);
}
