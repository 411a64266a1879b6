/*
 * Draws one tier row and animates its entrance. The constructor builds the nodes once, SetView
 * compares the row's tier with the piece's to light or dim them, and Show plays the entrance,
 * which starts later for higher tiers. The lock icon's active flag is also the stored locked
 * state, so IsLocked means something only after SetView.
 */
namespace Threefold;

/// <summary>One passive tier of a piece on its detail: the tier's mark, its text, and a lock until the piece reaches it.</summary>
public sealed class UIEquipmentPassive
{
    private const float LockedTint = 0.5f;
    private const float delayItemTimeDefault = 0.2f;
    private const float timeScaleItem = 0.1f;
    private const float timeFadeItem = 0.25f;
    /// <summary>
    /// A divisor, not a time: each tier waits 1/15 of a second longer than the one before.
    /// </summary>
    private const float scaleDelayItemTime = 15;
    private const float scaleItem = 1.2f;
    private const float TextRise = 200;

    /// <summary>
    /// Sets only the entrance delay; the lock follows the id given to SetView.
    /// </summary>
    public readonly int index;
    public readonly DynamicText passiveText = new("Words", Theme.Body with { Size = 34 });
    public readonly Image passiveIconImg = new Image("ui/circle").Sized(60);
    public readonly Image passiveBachgroundImg = new Image("ui/card_dark").Stretch();
    public readonly Image lockIcon = Ui.Icon("lock", 52);
    public readonly Image shiningEffect = new Image("ui/shine") { Additive = true }
        .Stretch()
        .Gleaming();
    /// <summary>
    /// Text and lock together, so that Show can slide them without moving the row's background.
    /// </summary>
    private readonly UiNode passiveContent;

    public UIEquipmentPassive(int tier)
    {
        index = tier;
        passiveIconImg.With(Ui.Icon("star", 40));
        passiveContent = new Row(passiveText.Flex(), lockIcon).Spaced(Theme.GapSmall).StretchX();
        View = new Row(passiveIconImg, passiveContent)
            .Named($"Passive{tier}")
            .Spaced(Theme.GapSmall)
            .Padded(new Insets(Theme.GapSmall, Theme.GapTiny, Theme.Gap, Theme.GapTiny))
            .StretchX()
            .Tall(84)
            .Backed(passiveBachgroundImg)
            .With(shiningEffect.Floating());
        shiningEffect.Color = Color.White.WithAlpha(0.25f);
    }

    public UiNode View { get; }

    public bool IsLocked => lockIcon.Active;

    /// <param name="id">The row's tier.</param>
    /// <param name="rarityID">The tier that the piece has reached.</param>
    public void SetView(int id, int rarityID, string passiveContent, Color colour)
    {
        // Reaching the tier is enough: with rarityID 2, rows 0 to 2 are open and row 3 is locked.
        bool locked = rarityID < id;
        var tint = locked ? new Color(LockedTint, LockedTint, LockedTint) : Color.White;
        // The string parameter hides the field of the same name here.
        passiveText.Text.Text = passiveContent;
        passiveText.Text.Color = tint;
        passiveBachgroundImg.Color = tint;
        lockIcon.Active = locked;
        shiningEffect.Active = !locked;
        // Multiplying by the tint darkens the mark but keeps its hue.
        passiveIconImg.Color = locked ? colour * tint : colour;
    }

    public void Show()
    {
        View.Active = true;
        // Index 3 waits 0.2 + 3 / 15 = 0.4 seconds; the float divisor keeps the fraction.
        float delay = delayItemTimeDefault + index / scaleDelayItemTime;
        // Each node's running tweens are stopped first, so a repeated Show does not compete with
        // the last one.
        View.KillTweens();
        View.TweenOpacity(1, timeFadeItem).From(0).Delay(delay);
        passiveIconImg.KillTweens();
        passiveIconImg
            .TweenScale(scaleItem, timeScaleItem)
            .From(1)
            .Delay(delay)
            .OnComplete(() => passiveIconImg.TweenScale(1, timeScaleItem));
        passiveContent.KillTweens();
        // Starts at -200 / 4 = -50 and settles at 0, beginning 0.1 seconds after the row starts to
        // fade in.
        passiveContent.TweenAnchoredY(0, timeFadeItem).From(-TextRise / 4).Eased(Ease.OutCubic).Delay(delay + 0.1f);
        passiveText.Play();
    }
}
