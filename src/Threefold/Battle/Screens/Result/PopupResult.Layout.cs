/*
 * Builds the result screen's node tree and hands the parts that move to PopupResultAnimator. The
 * look passed to the constructor decides the title, the emblem, the light and whether there are
 * festoons. Entrance tweens are attached here under the animator's tags and start when it restarts
 * those tags, except the ribbon's, which follows its node becoming active. The view starts hidden,
 * and OpenPopup fills in the texts and chooses the buttons.
 */
namespace Threefold;

public partial class PopupResult
{
    private const int RewardColumns = 4;
    private const float ButtonWidth = 400;
    private const float TitleHeight = 380;
    private const float BannerScale = 1.2f;
    private const float LightSide = 1500;

    /// <summary>
    /// Assigned at the end of the constructor, since it needs nodes that are built there.
    /// </summary>
    private readonly PopupResultAnimator popupAnimator;
    private readonly Label chapterText = Ui.Text("", Theme.Title).Named("Battle");
    private readonly Label scoreText = Ui.Text("", Theme.Title with { Size = 72 }).Tinted(Theme.Yellow).Named("Score");
    private readonly Label remainingText = Ui.Text("", Theme.Small).Tinted(Theme.Mist);
    private readonly Label noRewards = Ui.Note("result_no_rewards");
    private readonly Column rewardsParent = Ui.Column().Named("Rewards");
    private readonly Chip newRecord = Ui.Tag("result_new_record").Named("NewRecord");
    /// <summary>
    /// Holds the reward rows and the empty note in one place. MakeRoomFor sets its height.
    /// </summary>
    private readonly UiNode rewardsRoom;
    private readonly Box scorePanel;
    private readonly ThemedButton x3Button;
    private readonly ThemedButton claimButton;
    private readonly ThemedButton closeButton;

    public PopupResult(ResultLook look)
    {
        // The panel unfolds from its full width and no height once ShowScreenMain restarts the
        // tag.
        var panel = Ui.Panel(
                chapterText,
                ScoreCard().Out(out scorePanel),
                Ui.Section("result_rewards"),
                Ui.Well(new UiNode(rewardsParent, noRewards).StretchX().Out(out rewardsRoom))
            )
            .Wide(Theme.DialogWidth - Theme.GapLarge)
            .OnTag(
                PopupResultAnimator.ScreenTag,
                box => box.TweenScale(1, 0.3f).From(new Vector2(1, 0)).Eased(Ease.OutBack)
            );
        // The title hangs over the panel's upper edge, so the extra space keeps the heading clear
        // of it.
        panel.Padding = panel.Padding with { Top = Theme.GapHuge + Theme.GapLarge };

        // The claim and close buttons share one stack and ShowButtons activates one of the two, so
        // the animator can scale the stack without knowing which it is. The remaining count is
        // attached to the advert button, and so appears and disappears with it.
        var buttons = Ui.Row(
            Ui.AdvertButton("result_triple", GetX3Resources)
                .Named("Triple")
                .Wide(ButtonWidth)
                .With(remainingText.Floating().Straddle(Align.Bottom, 0, -Theme.Gap))
                .Out(out x3Button),
            new Stack(Leave("claim").Out(out claimButton), Leave("result_close").Out(out closeButton)).Out(
                out var btnOk
            )
        );

        // The light keeps the title's place above the panel; the title itself comes last, to hang over the panel's edge.
        View = Ui.Layer(
                Backdrop().Out(out var backdrop),
                Ui.Column(
                        new UiNode(Light(look.Light).Out(out var light)).Sized(TitleHeight),
                        panel,
                        buttons.Padded((0, Theme.GapLarge)),
                        Title(look, out var emblem).Floating().Anchor(Align.Top).Out(out var title)
                    )
                    .Spaced(0)
                    .At(0, -Theme.GapLarge)
            )
            .Named(GetType().Name)
            .Blocking()
            .Hidden()
            .With(this);

        // The festoons join the view after the rest of the tree. A look that is not festive leaves
        // them null, which the animator allows for.
        popupAnimator = new PopupResultAnimator
        {
            resultTitle = title,
            Emblem = emblem,
            popupBg = backdrop,
            decorLight = light,
            decorCorver = look.IsFestive ? View.AddChild(Festoons()) : null,
            Panel = panel,
            btnOk = btnOk,
            btnClaimX3 = x3Button,
        };
    }

    public UiNode View { get; }

    private static UiNode Backdrop()
    {
        // At 0.0015 tiles a frame the pattern moves one whole tile in about 667 frames. It then
        // jumps back to the start, which is not noticed because the tiles repeat.
        var pattern = new Image("result/pattern").Tiled().Stretch();
        return Ui.Layer(new Image(Theme.Shade.WithAlpha(0.94f)).Stretch(), pattern)
            .With(new BackGroundLoopMat(pattern, speed: 0.0015f))
            .OnTag(PopupResultAnimator.OpenTag, layer => layer.TweenOpacity(1, 0.3f).From(0));
    }

    private static UiNode Light(Color color) =>
        Ui.Layer(Ui.Glow(color.WithAlpha(0.35f), LightSide), Ui.Rays(color.WithAlpha(0.3f), LightSide))
            .OnTag(PopupResultAnimator.DecorTag, light => light.TweenOpacity(1, 0.5f).From(0));

    /// <summary>
    /// Hands out the rig inside the figure as well, because the animator plays its animations
    /// directly.
    /// </summary>
    private static UiNode Title(ResultLook look, out Rig emblem)
    {
        var figure = new RigGraphic(look.Emblem) { PixelsPerUnit = Sprite.PixelsPerUnit };
        emblem = figure.Rig;
        // The ribbon opens from no width when ShowTitleAnim activates the title, and it settles at
        // 1.2 times its size, not at 1.
        return new UiNode(
            "Title",
            figure.Anchor(Align.Bottom, 0, look.EmblemLift),
            Ui.Ribbon(look.Title, look.Ribbon)
                .Wide(720)
                .Straddle(Align.Bottom, 0, -Theme.GapTiny)
                .WhileActive(self => self.TweenScale(BannerScale, 0.35f).From(new Vector2(0, 1)).Eased(Ease.OutBack))
        ).Sized(Theme.DialogWidth, TitleHeight);
    }

    private static UiNode Festoons() =>
        Ui.Layer(
            new Image("result/bunting").Anchor(Align.Top, 0, Theme.Gap),
            Ui.Effect("ui_confetti").At(-320, 260),
            Ui.Effect("ui_confetti").At(320, 260)
        );

    /// <summary>
    /// The record tag glows in steps of 0.012 and turns back once it is above 0.4, so the rise
    /// takes about 34 frames. OpenPopup shows the tag for a new record, and hides the whole card in
    /// modes other than campaign and trials.
    /// </summary>
    private Box ScoreCard() =>
        Ui.DarkCard(
            Ui.Row(
                Ui.Icon("trophy", 80),
                Ui.Text("result_score"),
                scoreText.Right().Flex(),
                Ui.IconButton("list", ButtonLook.Plain, BtnOpenPopupScore, Theme.SmallButtonHeight).Named("Breakdown")
            ),
            newRecord
                .Floating()
                .Straddle(Align.TopLeft, 120, -4)
                .Turned(6)
                .Pulsing(1.08f)
                .With(new FlashGlowMatEff(newRecord.Background, speed: 0.012f, targetFlash: 0.4f))
        );

    /// <summary>
    /// Silenced because ClosePopup plays a sound of its own.
    /// </summary>
    private ThemedButton Leave(Words caption) =>
        Ui.Button(caption, ButtonLook.Primary, ClosePopup).Silenced().Wide(ButtonWidth);

    /// <summary>Sizes the well before the cells arrive, so that the panel does not grow under the player's eyes.</summary>
    private void MakeRoomFor(int rewards)
    {
        // Rounds up to whole rows, with at least one to hold the empty note: 0 and 4 rewards give
        // one row, 5 give two.
        int rows = Math.Max(1, (rewards + RewardColumns - 1) / RewardColumns);
        // Each row is counted with a gap below it, and the last of those gaps is taken off again.
        rewardsRoom.Tall(rows * (Theme.CellSize + Theme.GapSmall) - Theme.GapSmall);
        noRewards.Active = rewards == 0;
    }
}
