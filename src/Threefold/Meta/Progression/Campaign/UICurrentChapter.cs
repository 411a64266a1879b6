namespace Threefold;

/// <summary>The middle of the home page: the chapter that the play button starts. Tapping it opens the chapter select.</summary>
public sealed partial class UICurrentChapter : Singleton<UICurrentChapter>
{
    public ChapterPreviewDatas previewMaps { get; } = ChapterPreviewDatas.Load();

    public void SetView()
    {
        SetText();
        imgbg.Sprite = previewMaps.spritePreviews[ChapterDatas.Cache.currentChapter];
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        EventDispatcher.Instance.RegisterListener(EventID.Change_Language, (_, _) => SetText());
    }

    private static void BtnShowChapters() => UIMainMenuManager.Current.ShowUISelectChapters();

    private void SetText()
    {
        int chapter = ChapterDatas.Cache.currentChapter;
        txtNameChapter.Text = ChapterDatas.GetNumberChapter(chapter);
        txtPlace.Text = ChapterDatas.GetNameChapter(chapter);
    }
}
