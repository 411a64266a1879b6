/*
 * Builds the talents screen and holds the measures and sprites of its nodes. The commander's level
 * stands above a recycling list of rows; the grooves, progress fills and burst effects belong to
 * the list's content, not to a row. The fills start at height 0, and the class's update methods
 * later set them from the same NodePitch, RowPitch and SpecialY, so a change to these measures
 * moves the bars too. Entrance and exit tweens are registered under ShowTag and HideTag, which the
 * popup restarts when it opens and hides.
 */
namespace Threefold;

public sealed partial class UITalentManager
{
    public static readonly Template<UITalentManager> Recipe = Ui.Popup(() => new UITalentManager());

    /// <summary>The height of a level's row, which holds its three normal nodes one under another.</summary>
    public const float RowPitch = 3 * NodePitch;

    /// <summary>
    /// Three nodes of 200 make a row 600 high, and SpecialY then falls at 300, level with the
    /// middle node's centre.
    /// </summary>
    public const float NodePitch = 200;

    /// <summary>Where the special node of a row lies, down from the row's top.</summary>
    public const float SpecialY = RowPitch / 2;

    /// <summary>
    /// The index is the number in the picture's name, from 0, so a new talent type needs both an
    /// open and a locked picture with the next number.
    /// </summary>
    public static readonly Sprite[] sprNormalTalentIcons = Sprites(
        "normal_{0}",
        Enum.GetValues<NormalTalentType>().Length
    );
    public static readonly Sprite[] sprNormalTalentsLockIcons = Sprites(
        "normal_{0}_lock",
        Enum.GetValues<NormalTalentType>().Length
    );
    public static readonly Sprite sprNormalTalentBG = Sprite.Load("talents/normal_bg");
    public static readonly Sprite sprNormalTalentLockBG = Sprite.Load("talents/normal_bg_lock");
    public static readonly Sprite[] sprSpecialTalentIcons = Sprites("special_{0}", TalentDatas.specialTalentMax);
    public static readonly Sprite[] sprSpecialTalentsLockIcons = Sprites(
        "special_{0}_lock",
        TalentDatas.specialTalentMax
    );
    public static readonly Sprite sprSpecialTalentBG = Sprite.Load("talents/special_bg");
    public static readonly Sprite sprSpecialTalentLockBG = Sprite.Load("talents/special_bg_lock");

    /// <summary>
    /// Groove and fill of one tree share this x, which keeps the fill inside its groove.
    /// </summary>
    public const float NormalNodeX = -40;
    public const float SpecialNodeX = 330;
    private const float TrackWidth = 28;
    private const float FillWidth = 16;
    private const float EntranceSeconds = 0.35f;
    private const float ExitSeconds = 0.2f;
    private const float EntranceDrop = 120;

    private readonly RecyclingList<TalentContainer> list;
    private readonly Image progressNormalTalent = Fill(Theme.Yellow, NormalNodeX);
    private readonly Image progressSpecialTalent = Fill(Theme.Purple, SpecialNodeX);
    private readonly UiNode fx_NormalTalent = Ui.Effect("ui_burst", zoom: 120).Anchor(Align.Top).Hidden();
    private readonly UiNode fx_SpecialTalent = Ui.Effect("ui_burst", zoom: 120).Anchor(Align.Top).Hidden();

    private UITalentManager()
    {
        // The list gets ItemByIndex as its row drawer here, but that method draws nothing until
        // InitListView has set the row count and its flag.
        list = new RecyclingList<TalentContainer>(RowPitch, TalentContainer.Build, ItemByIndex)
        {
            Padding = new Insets(0, Theme.GapSmall, 0, Theme.GapHuge),
        };
        // The order runs from back to front: grooves, then the fills in them, then the bursts,
        // which Play puts at the end of a fill.
        list.Content.With(
            Track(NormalNodeX),
            Track(SpecialNodeX),
            progressNormalTalent,
            progressSpecialTalent,
            fx_NormalTalent,
            fx_SpecialTalent
        );

        // The header starts 120 away from its resting height and overshoots a little before it
        // settles. It has no exit tween; on hiding, just the tree below fades.
        var header = UITalentLevel
            .Build()
            .OnTag(ShowTag, node => node.TweenAnchoredY(0, EntranceSeconds).From(EntranceDrop).Eased(Ease.OutBack));
        var tree = Ui.Well(list.Stretch())
            .Stretch()
            .OnTag(ShowTag, node => node.TweenOpacity(1, EntranceSeconds).From(0).Eased(Ease.OutCubic))
            .OnTag(HideTag, node => node.TweenOpacity(0, ExitSeconds).From(1).Eased(Ease.InCubic));
        // The top and bottom insets add the heights of the main menu's top bar and the tab bar, so
        // the column lies between the two.
        popup = Ui.Screen(
            Ui.Column(header, tree.Flex())
                .Filling()
                .Spaced(Theme.Gap)
                .Stretch(
                    new Insets(
                        Theme.Gap,
                        UITopMainMenu.BarHeight + Theme.Gap,
                        Theme.Gap,
                        TabNavController.BarHeight + Theme.Gap
                    )
                )
        );
    }

    /// <summary>
    /// The pattern "normal_{0}_lock" with a count of 3 loads talents/normal_0_lock to
    /// talents/normal_2_lock.
    /// </summary>
    private static Sprite[] Sprites(string pattern, int count) =>
        [.. Enumerable.Range(0, count).Select(i => Sprite.Load("talents/" + string.Format(pattern, i)))];

    /// <summary>The groove that a tree's chain runs in, the whole length of the list.</summary>
    private static Image Track(float x) =>
        new Image("ui/rounded").Tinted(Theme.Ink.WithAlpha(0.55f)).Wide(TrackWidth).StretchY().Anchor(Align.Top, x, 0);

    /// <summary>
    /// Anchored at the top with no height, so that a later call of Tall makes the fill grow
    /// downwards from the first row.
    /// </summary>
    private static Image Fill(Color color, float x) =>
        new Image("ui/rounded").Tinted(color).Wide(FillWidth).Tall(0).Anchor(Align.Top, x, 0);
}
