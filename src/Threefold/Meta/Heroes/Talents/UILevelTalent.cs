namespace Threefold;

/// <summary>The level at the head of a row of the talent list, green once the commander has reached it.</summary>
public sealed class UILevelTalent : Component
{
    private const float LabelWidth = 200;
    private const float LabelHeight = 80;
    private const float LineHeight = 8;

    private static readonly Color LockedColor = new(0.5f, 0.5f, 0.5f);
    private static readonly Color ReachedColor = Theme.Green;

    private readonly Label txtLevel = Ui.Text("", Theme.Heading);

    /// <summary>The mark across the row of the commander's level, behind its nodes.</summary>
    private readonly Image imgLine = new Image("ui/divider")
        .Tinted(Theme.Yellow)
        .StretchX(Theme.Gap)
        .Tall(LineHeight)
        .Anchor(Align.Top, 0, -UITalentManager.NodePitch / 2)
        .Hidden();

    public int level { get; private set; }

    /// <summary>Belongs to the row, which it crosses.</summary>
    public Image Line => imgLine;

    public static UiNode Build(UILevelTalent view) =>
        new UiNode("LevelLabel", new Image("ui/pill").Stretch(), view.txtLevel.StretchX(Theme.GapSmall))
            .Sized(LabelWidth, LabelHeight)
            .With(view);

    public void SetView(int rowIndex)
    {
        level = rowIndex;
        int current = ResourceDatas.Cache.currentLevel;
        txtLevel.Text = Localization.Format("Language/talent_level", rowIndex + 1);
        txtLevel.Color = current < rowIndex ? LockedColor : ReachedColor;
        imgLine.Active = rowIndex == current;
    }
}
