/*
 * Builds one mode's card: a banner with picture, name and rewards, below it the level selector and
 * the play buttons, and over everything a lock layer. The constructor fixes the mode and its
 * rewards and wires the buttons to their handlers; texts, most pictures and the choice of button
 * come later from SetView, which can run again whenever the record changes.
 */
namespace Threefold;

public sealed partial class UIChooseBattleItem
{
    private const float PictureHeight = 400;
    private const float RewardSide = 96;
    private const float LevelWidth = 340;

    /// <summary>
    /// The index into the per-mode arrays of the record and the key for BattleModeDataSheet, once
    /// cast to int.
    /// </summary>
    public readonly BattleMode battleMode;

    private readonly Image picture = new Image().Stretch();
    private readonly Label nameTxt = Ui.Text("", Theme.Title).Left();
    private readonly Label levelTxt = Ui.Text("");
    private readonly Label unlockTxt = Ui.Text("", Theme.Heading).Wrapped();
    private readonly ThemedButton goButton;
    private readonly ThemedButton advertButton;
    private readonly Image notiBattle = Ui.Badge().Hidden();
    private readonly Image notiBattleAds = Ui.Badge().Hidden();
    private readonly Image lockIcon = Ui.Icon("lock", 128);
    private readonly UiNode lockOverlay;
    private readonly PressButton levelGroup;
    private readonly Stack buttons;
    /// <summary>
    /// Runs parallel to rewardIcons: SetView pairs the two by position to set the sprites.
    /// </summary>
    private readonly ItemInfo[] rewards;
    private readonly Image[] rewardIcons;

    /// <param name="rewards">What the mode pays, shown on its picture.</param>
    public UIChooseBattleItem(BattleMode battleMode, params ItemInfo[] rewards)
    {
        this.battleMode = battleMode;
        goButton = Ui.Button("go", ButtonLook.Confirm, BtnGo).WithBadge(notiBattle);
        advertButton = Ui.AdvertButton("go", BtnGetTimesByAds).Named("Advert").WithBadge(notiBattleAds);
        levelGroup = Ui.Pressable(
                "Level",
                BtnChooseLevelBattle,
                Ui.Well(Ui.Row(levelTxt, Ui.Icon("down", 48)).Spaced(Theme.GapSmall))
                    .Backed(new Image("ui/card_inset"))
                    .Sized(LevelWidth, Theme.SmallButtonHeight)
            )
            .Named("Level");
        // Both buttons share one place, and SetView keeps exactly one of them active. Stacking
        // them also lets the entrance animate the pair as one node.
        buttons = new Stack(goButton, advertButton);
        this.rewards = rewards;
        // One empty icon for each reward, in the same order. A mode without rewards gets an empty
        // row.
        rewardIcons = [.. rewards.Select(_ => new Image().Stretch(12))];
        var drops = Ui.Row([.. rewardIcons.Select(icon => new Image("ui/cell").Sized(RewardSide).With(icon))])
            .Spaced(Theme.GapTiny);
        // The dark strip lies between the picture and the name, which keeps the name readable on a
        // bright picture.
        var banner = Ui.Layer(
                picture,
                new Image("ui/fade").Tinted(Theme.Ink.WithAlpha(0.55f)).StretchX().Tall(160).Anchor(Align.Top),
                nameTxt.Anchor(Align.TopLeft, Theme.GapLarge, -Theme.Gap),
                drops.Anchor(Align.BottomLeft, Theme.Gap, Theme.Gap)
            )
            .Tall(PictureHeight)
            .Masked();
        // Floating and stretched, so it covers the card without taking a place in its column, and
        // blocking, so taps do not reach the buttons below. It starts hidden; ShowLock decides
        // whether it appears.
        lockOverlay = Ui.Layer(
                new Image("ui/rounded").Tinted(Theme.Ink.WithAlpha(0.78f)).Stretch(),
                Ui.Column(lockIcon, unlockTxt.StretchX(Theme.GapLarge)).Spaced(Theme.Gap)
            )
            .Named("Lock")
            .Floating()
            .Stretch()
            .Blocking()
            .Hidden();
        // The lock is attached after the card's content, so that it lies on top. The component is
        // attached last, and its routines and ActiveInHierarchy check depend on this view.
        View = Ui.Card(banner.StretchX(), Ui.Row(levelGroup, Ui.Spacer(), buttons).StretchX(Theme.Gap))
            .Spaced(Theme.Gap)
            .StretchX()
            .Named($"Mode{(int)battleMode}")
            .With(lockOverlay)
            .With(this);
    }

    public Box View { get; }
}
