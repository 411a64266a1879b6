/*
 * Stacks a wreath, a medal and a badge that stay hidden until a combo is shown. Build makes the
 * node and attaches the component to it; skillCombo has to be set before ShowDecor, which reads it
 * to choose the three pictures.
 */
namespace Threefold;

/// <summary>The crest that the HUD wears once a combo's ultimate has been unlocked.</summary>
public sealed class PanelComboDecor : Component
{
    private const string ShowTag = "SHOW_COMBO_DECOR";
    private const float Side = 200;

    /// <summary>
    /// The delays bring in the badge first, the medal after 0.15 seconds and the wreath after 0.3.
    /// </summary>
    private readonly Image imageL1 = new Image().Sized(Side).PopsIn(ShowTag, delay: 0.3f).Hidden();
    private readonly Image imageL2 = new Image().Sized(Side).PopsIn(ShowTag, delay: 0.15f).Hidden();
    private readonly Image imageL3 = new Image().Sized(Side / 2).PopsIn(ShowTag).Gleaming().Hidden();

    /// <summary>
    /// Private, so that outside callers go through Build and get the component already attached to
    /// its node.
    /// </summary>
    private PanelComboDecor() { }

    public SkillCombo skillCombo { get; set; }

    /// <summary>It is empty until <see cref="ShowDecor"/>.</summary>
    public static UiNode Build()
    {
        var decor = new PanelComboDecor();
        decor.imageL1.Turning(seconds: 20);
        return new UiNode(nameof(PanelComboDecor), decor.imageL1, decor.imageL2, decor.imageL3).Sized(Side).With(decor);
    }

    public void ShowDecor()
    {
        imageL1.Sprite = SkillComboLook.Part(skillCombo, "wreath");
        imageL2.Sprite = SkillComboLook.Part(skillCombo, "medal");
        imageL3.Sprite = SkillUi.ComboBadge(skillCombo);
        imageL1.Active = imageL2.Active = imageL3.Active = true;
        Tweens.Restart(ShowTag);
    }
}
