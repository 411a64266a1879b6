namespace Threefold;

/// <summary>A popup that gives skills. It waits its turn in the queue, and pauses and dims the battle while it shows.</summary>
public abstract class SkillPopup : BaseGameplayPopup
{
    protected PlayerSkillsManager playerSkills
    {
        get => field ??= PlayerManager.Current.playerSkills;
        set;
    }

    /// <summary>The popup's view, named after its class: the shade, and over it the content, which scales in.</summary>
    protected UiNode Frame(params ReadOnlySpan<Node> content)
    {
        (bgDark, popup, pauseGame) = (Ui.Shade(), Ui.Layer(content), true);
        return Ui.Layer(bgDark, popup).Named(GetType().Name).Hidden().With(this);
    }

    /// <summary>Makes way for the next popup, and lets what was gained take effect.</summary>
    protected void CloseAndApply()
    {
        PopupQueueManager.Current.HidePopup();
        playerSkills.CheckClosePopupAddSkills();
    }
}
