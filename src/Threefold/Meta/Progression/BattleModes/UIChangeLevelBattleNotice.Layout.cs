/*
 * Builds the notice's nodes, hidden at first: shades and rays at the back, a tap area over the
 * whole view, the panel with the mode's picture and level, and the closing hint at the bottom. The
 * texts that depend on the mode are left empty here and filled by SetView before the panel slides
 * in.
 */
namespace Threefold;

public sealed partial class UIChangeLevelBattleNotice
{
    private const float PictureWidth = 900;
    private const float PictureHeight = 400;

    private readonly Image picture = new Image().Stretch();
    private readonly Image cover = new Image("ui/rounded").Stretch();
    private readonly Image lockIcon = Ui.Icon("lock", 160);
    private readonly Label nameTxt = Ui.Text("", Theme.Title);
    private readonly Label levelTxt = Ui.Text("", Theme.Banner with { Size = 96 }).Tinted(Theme.Yellow);
    private readonly Label unlockedTxt = Ui.Text("mode_level_unlocked", Theme.Heading).Tinted(Theme.Green);
    private readonly Label closeTxt = Ui.Text("tap_to_close");
    private readonly UiNode modePanel;

    public UIChangeLevelBattleNotice()
    {
        // The cover lies over the picture to dim it, with the lock on top, and the mask clips them
        // to the picture's size. The card behind is larger by GapSmall on each side, which leaves
        // a frame.
        var framed = Ui.Layer(picture, cover, lockIcon).Sized(PictureWidth, PictureHeight).Masked();
        modePanel = Ui.Column(
                Ui.Ribbon("mode_new_level", RibbonLook.Gold),
                nameTxt,
                new UiNode(new Image("ui/card").Stretch(), framed).Sized(
                    PictureWidth + 2 * Theme.GapSmall,
                    PictureHeight + 2 * Theme.GapSmall
                ),
                levelTxt,
                unlockedTxt
            )
            .Spaced(Theme.Gap)
            .Anchor(Align.Center, 0, Theme.GapHuge);
        // The stretched button passes taps to Tap, which ignores them while no action is set.
        View = Ui.Layer(
                Ui.Shade(),
                Ui.Shade(),
                Ui.Rays(Theme.Yellow.WithAlpha(0.25f), 1800).At(0, Theme.GapHuge),
                new Button(Tap).Named("Notice").Stretch(),
                modePanel,
                closeTxt.Anchor(Align.Bottom, 0, 2 * Theme.GapHuge)
            )
            .Named(nameof(UIChangeLevelBattleNotice))
            .Hidden()
            .With(this);
    }

    public UiNode View { get; }
}
