/*
 * Builds one dialog that serves both as the pause screen and as the skill list over the level-up
 * choice. The weapon and passive racks stand side by side above the artifact shelf. Buttons for
 * both modes are made at once, and AnimatorPopupSkillList activates those that the mode needs.
 */
namespace Threefold;

public sealed partial class PopupSkillList
{
    private readonly PopupChooseSkill popupLevelUp;
    private readonly AnimatorPopupSkillList animatorPopup;
    private readonly PopupQuit popupQuit;
    private readonly Label title;
    private readonly SkillSlotsArtifact artifactSlots = new();
    private readonly SkillSlotPause[] activeSkillSlots = Slots("Weapon");
    private readonly SkillSlotPause[] passiveSkillSlots = Slots("Passive");

    public PopupSkillList(PopupChooseSkill popupLevelUp)
    {
        this.popupLevelUp = popupLevelUp;
        var dialog = Ui.Dialog(
            "paused",
            Ui.Row(Rack("weapons", activeSkillSlots), Rack("passives", passiveSkillSlots)).Spaced(Theme.GapSmall),
            Ui.Section("artifacts"),
            Ui.Well(artifactSlots)
        );
        // Kept because Open changes the heading to suit the mode.
        title = dialog.Title;
        // Two tags drive the one panel: OpenTag pops it in, and CloseTag shrinks it to 0.
        dialog
            .Panel.Wide(1020)
            .At(0, Theme.GapLarge)
            .PopsIn(AnimatorPopupSkillList.OpenTag)
            .OnTag(AnimatorPopupSkillList.CloseTag, panel => panel.TweenScale(0, 0.3f).Eased(Ease.InBack));

        animatorPopup = new AnimatorPopupSkillList
        {
            bgDarker = dialog.Shade,
            btnHome = Ui.IconButton("home", ButtonLook.Danger, ShowPopupQuit, side: 120).Silenced(),
            btnResume = Ui.Button("resume", ButtonLook.Primary, HidePopup, Ui.Glyph("play")).Wide(460),
            btnBackSkillList = Ui.Button("back", ButtonLook.Primary, BacktoPopupLevelUp, Ui.Glyph("back")).Wide(460),
        };
        var buttons = Ui.Row(animatorPopup.btnHome, animatorPopup.btnResume, animatorPopup.btnBackSkillList);
        // As a child of the panel, the row follows its scale, and each button's own growth comes
        // on top of that.
        dialog.Panel.AddChild(buttons.Floating().Straddle(Align.Bottom, 0, -Theme.GapHuge - Theme.GapLarge));

        popupQuit = new PopupQuit(onCancel: HidePopupQuit, onConfirm: QuitGame);
        // The quit question comes after the dialog, so it lies over it, and it starts hidden.
        View = Ui.Layer(dialog, popupQuit).Named(nameof(PopupSkillList)).Hidden().With(this);
    }

    public UiNode View { get; }

    /// <summary>
    /// The slot count comes from SlotsOfEachKind, so the racks follow that limit; the names count
    /// from 0, as in Weapon0.
    /// </summary>
    private static SkillSlotPause[] Slots(string name) =>
        [.. Enumerable.Range(0, PlayerSkillsManager.SlotsOfEachKind).Select(i => new SkillSlotPause($"{name}{i}"))];

    private static Column Rack(string heading, SkillSlotPause[] slots) =>
        Ui.Column(Ui.Section(heading), Ui.Well(new Grid(2, slots) { Spacing = Theme.Gap })).Flex();
}
