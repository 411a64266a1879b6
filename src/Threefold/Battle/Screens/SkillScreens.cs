namespace Threefold;

/// <summary>Every screen that shows or offers skills, stacked in the order in which they cover each other.</summary>
public static class SkillScreens
{
    /// <param name="pause">What the pause button opens.</param>
    public static UiNode Build(PanelExpBar expBar, out PopupSkillList pause)
    {
        var choice = new PopupChooseSkill(expBar);
        pause = choice.popupPause;
        return Ui.Layer(
                choice.View,
                new PopupChestSkill().View,
                new PopupSelectArtifact().View,
                new PopupReviveMachine().View,
                new PopupComboProgress().View,
                pause.View
            )
            .Named(nameof(SkillScreens));
    }
}
