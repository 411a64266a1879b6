namespace Threefold;

/// <summary>The picture of a gem or gold pack: a heap of the item that grows with the pack.</summary>
internal static class PackPicture
{
    private const float Side = 190;

    /// <summary>Where each piece of a heap lies, from the back; a pack of size n shows the first n + 1.</summary>
    private static readonly (float X, float Y, float Scale)[] Heap =
    [
        (0, 18, 1f),
        (-46, -12, 0.8f),
        (46, -12, 0.8f),
        (-22, -34, 0.72f),
        (26, -36, 0.72f),
        (0, 48, 0.66f),
        (-62, 30, 0.6f),
    ];

    public static UiNode Build(string item, int size, Color glow)
    {
        var picture = new UiNode("Picture", Ui.Glow(glow.WithAlpha(0.45f), Side * 1.2f)).Sized(Side);
        int pieces = Math.Clamp(size + 1, 1, Heap.Length);
        foreach (var (x, y, scale) in Heap.Take(pieces).OrderByDescending(piece => piece.Y))
            picture.AddChild(new Image($"items/{item}").Sized(Side * 0.55f * scale).At(x, y));
        return picture;
    }
}
