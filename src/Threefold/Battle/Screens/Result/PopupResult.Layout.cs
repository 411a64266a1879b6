namespace Threefold;

public partial class PopupResult
{
    private const int RewardColumns = 4;
    private const float ButtonWidth = 400;

    private readonly PopupResultAnimator popupAnimator;
    private readonly Label chapterText = Ui.Text("", Theme.Title).Named("Battle");
    private readonly Label scoreText = Ui.Text("", Theme.Title with { Size = 72 }).Tinted(Theme.Yellow).Named("Score");
    private readonly Label remainingText = Ui.Text("", Theme.Small).Tinted(Theme.Mist);
    private readonly Label noRewards = Ui.Note("result_no_rewards");
    private readonly Grid rewardsParent = Ui.Grid(RewardColumns).Named("Rewards");
    private readonly UiNode rewardsRoom;
    private readonly UiNode scorePanel;
    private readonly Chip newRecord = Ui.Tag("result_new_record").Named("NewRecord");
    private readonly UiNode x3Button;
    private readonly ThemedButton claimButton;
    private readonly ThemedButton closeButton;

    public PopupResult(ResultLook look)
    {
        newRecord.Floating().Straddle(Align.TopLeft, 120, -4).Turned(6).Pulsing(1.08f);
        newRecord.Add(new FlashGlowMatEff(newRecord.Background, speed: 0.012f, targetFlash: 0.4f));
        scorePanel = Ui.DarkCard(
            Ui.Row(
                Ui.Icon("trophy", 80),
                Ui.Text("result_score"),
                scoreText.Right().Flex(),
                Ui.IconButton("list", ButtonLook.Plain, BtnOpenPopupScore, 96).Named("Breakdown")
            ),
            newRecord
        );
        rewardsRoom = new UiNode(rewardsParent, noRewards).StretchX();
        var panel = Ui.Panel(chapterText, scorePanel, Ui.Section("result_rewards"), Ui.Well(rewardsRoom))
            .Wide(Theme.DialogWidth - Theme.GapLarge);
        panel.Padding = panel.Padding with { Top = 104 };

        var emblem = new RigGraphic(look.Emblem) { PixelsPerUnit = Sprite.PixelsPerUnit };
        var title = new UiNode(
            "Title",
            emblem.Anchor(Align.Bottom, 0, 60),
            Banner(look).Anchor(Align.Bottom, 0, -80)
        ).Sized(Theme.DialogWidth, 380);

        x3Button = Ui.AdvertButton("result_triple", GetX3Resources)
            .Named("Triple")
            .Wide(ButtonWidth)
            .With(remainingText.Floating().Straddle(Align.Bottom, 0, -Theme.Gap));
        claimButton = Leave("claim");
        closeButton = Leave("result_close");
        var btnOk = new Stack(claimButton, closeButton);

        // The title comes after the panel, so that its banner hangs over the panel's edge.
        var main = new Stack(panel);
        var backdrop = Backdrop();
        var light = Ui.Layer(Ui.Glow(look.Light.WithAlpha(0.35f), 1500), Ui.Rays(look.Light.WithAlpha(0.3f), 1500));
        var bunting = look.IsFestive ? Festoons() : null;
        View = Ui.Layer(backdrop).Named(GetType().Name).Blocking().Hidden().With(this);
        if (bunting is not null)
            View.AddChild(bunting);
        View.AddChild(
            Ui.Column(
                    new UiNode(light).Sized(title.Size.X, title.Size.Y),
                    main,
                    Ui.Row(x3Button, btnOk).Padded((0, Theme.GapLarge))
                )
                .Spaced(0)
                .With(title.Floating().Anchor(Align.Top))
        );
        popupAnimator = new PopupResultAnimator
        {
            resultTitle = title,
            Emblem = emblem.Rig,
            popupBg = backdrop,
            decorLight = light,
            decorCorver = bunting,
            Panel = panel,
            btnOk = btnOk,
            btnClaimX3 = x3Button,
        };
        panel.OnTag(
            PopupResultAnimator.ScreenTag,
            box => box.TweenScale(1, 0.3f).From(new Vector2(1, 0)).Eased(Ease.OutBack)
        );
        light.OnTag(PopupResultAnimator.DecorTag, glow => glow.TweenOpacity(1, 0.5f).From(0));
    }

    public UiNode View { get; }

    private static UiNode Backdrop()
    {
        var pattern = new Image("result/pattern").Tiled().Stretch();
        return Ui.Layer(new Image(Theme.Shade.WithAlpha(0.92f)).Stretch(), pattern)
            .With(new BackGroundLoopMat(pattern, speed: 0.0015f))
            .OnTag(PopupResultAnimator.OpenTag, layer => layer.TweenOpacity(1, 0.3f).From(0));
    }

    private static Ribbon Banner(ResultLook look)
    {
        var ribbon = Ui.Ribbon(look.Title, look.Ribbon).Wide(720).Scaled(1.2f);
        return ribbon.WhileActive(self => self.TweenScale(1.2f, 0.35f).From(new Vector2(0, 0.8f)).Eased(Ease.OutBack));
    }

    private static UiNode Festoons() =>
        Ui.Layer(
            new Image("result/bunting").Anchor(Align.Top),
            new WorldView(new ParticleEffect("ui_confetti")).At(-320, 260),
            new WorldView(new ParticleEffect("ui_confetti")).At(320, 260)
        );

    private ThemedButton Leave(Words caption) =>
        Ui.Button(caption, ButtonLook.Primary, ClosePopup).Silenced().Wide(ButtonWidth);

    /// <summary>Sizes the well before the cells arrive, so that the panel does not grow under the player's eyes.</summary>
    private void MakeRoomFor(int rewards)
    {
        int rows = Math.Max(1, (rewards + RewardColumns - 1) / RewardColumns);
        rewardsRoom.Tall(rows * (Theme.CellSize + Theme.GapSmall) - Theme.GapSmall);
        noRewards.Active = rewards == 0;
    }
}
