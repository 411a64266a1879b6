namespace Threefold;

/// <summary>The level at the head of a row of the talent list, green once the commander has reached it.</summary>
public sealed class UILevelTalent : Component
{
    private static readonly Color LockedColor = new(0.5f, 0.5f, 0.5f);
    private static readonly Color ReachedColor = Theme.Green;

    private readonly Label txtLevel = Ui.Text("", Theme.Heading);

    /// <summary>The mark across the row of the commander's level.</summary>
    private readonly Image imgLine = new Image("ui/divider").Tinted(Theme.Yellow).Tall(10).Hidden();

    public int level { get; private set; }

    public static UiNode Build(UILevelTalent view) =>
        new UiNode("LevelLabel", view.txtLevel, view.imgLine.Wide(180).Anchor(Align.Bottom, 0, -Theme.GapSmall))
            .Sized(180, 80)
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
