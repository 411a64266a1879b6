/*
 * Builds the node tree of a skill button and keeps the parts that the rest of the class changes.
 * The constructor is private, so a button is made through Recipe, which creates the sized root and
 * attaches the component to it. SetCooldown later writes to sweep and cooldownText, while
 * ShowReady shows either loadingObj or effSkillAvailable.
 */
namespace Threefold;

public sealed partial class UIButtonSkillChar
{
    public static readonly Template<UIButtonSkillChar> Recipe = new(
        "HeroSkill",
        () =>
        {
            var root = new UiNode("HeroSkill").Sized(Side);
            return root.Add(new UIButtonSkillChar(root));
        }
    );

    private const float Side = 184;
    private const float IconSide = 152;
    private const float HaloSide = 290;

    private readonly PressButton button;
    private readonly Image iconSkill;
    private readonly Image sweep;
    private readonly Label cooldownText;
    private readonly UiNode loadingObj;
    private readonly UiNode effSkillAvailable;

    private UIButtonSkillChar(UiNode root)
    {
        effSkillAvailable = Ui.Layer(Ui.Glow(Theme.Yellow, HaloSide), Ui.Rays(Theme.Cream, HaloSide)).Named("Ready");
        // A constant light shade lies under a darker one that SetCooldown fills to 1 - progress: a
        // quarter of the way through, it covers 0.75 and the text says 25%.
        loadingObj = Ui.Layer(
                Disc(0.3f),
                Disc(0.5f).Filled(FillDirection.CounterClockwise).Out(out sweep),
                Ui.Text("").Out(out cooldownText)
            )
            .Named("Cooldown")
            .Hidden();
        button = Ui.Pressable(
                "Use",
                BtnActiveSkill,
                new Image("heroes/skills/button").Sized(Side),
                new Image().Sized(IconSide).Out(out iconSkill),
                loadingObj
            )
            .Sized(Side);
        root.With(effSkillAvailable, button);
    }

    private static Image Disc(float alpha) =>
        new Image("heroes/skills/button_shade").Tinted(Theme.Ink.WithAlpha(alpha)).Sized(IconSide);
}
