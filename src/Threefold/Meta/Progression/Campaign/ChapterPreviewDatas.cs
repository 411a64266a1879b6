namespace Threefold;

/// <summary>The picture of each chapter.</summary>
public sealed class ChapterPreviewDatas
{
    public const string Path = "assets/progression/chapter_previews.json";

    /// <summary>The size that every picture is drawn at.</summary>
    public const float Width = 760;
    public const float Height = 700;

    public required SpriteRef[] spritePreviews;

    public static ChapterPreviewDatas Load() => Content.ReadJson<ChapterPreviewDatas>(Path);
}
