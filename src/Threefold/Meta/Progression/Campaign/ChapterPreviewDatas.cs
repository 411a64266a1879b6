namespace Threefold;

/// <summary>The picture of each chapter.</summary>
public sealed class ChapterPreviewDatas
{
    public const string Path = "assets/progression/chapter_previews.json";

    public required SpriteRef[] spritePreviews;

    public static ChapterPreviewDatas Load() => Content.ReadJson<ChapterPreviewDatas>(Path);
}
