/*
 * Draws one energy offer and leaves all rules to its owner. The constructor builds the fixed
 * picture around a button that the owner supplies and wires up; Show can then be called again
 * after each purchase to renew the amount, the uses left and the button's look.
 */
namespace Threefold;

/// <summary>One offer of the energy shop: a fan of bolts, the amount, the uses left today and its button.</summary>
internal sealed class EnergyOfferCard
{
    private const float PictureSide = 300;
    private const float BoltSide = 210;
    private const float SideBoltScale = 0.7f;
    private const float FanOffset = 84;
    private const float FanAngle = 20;

    private readonly Label txtAmount = Ui.Text("", Theme.Title).Anchor(Align.Bottom);
    private readonly Label txtRemaining = Ui.Text("", Theme.CardBody);
    private readonly ThemedButton button;

    public EnergyOfferCard(int bolts, ThemedButton button)
    {
        this.button = button;
        var picture = new UiNode("Picture", Ui.Rays(Theme.Blue.WithAlpha(0.6f), PictureSide)).Sized(PictureSide);
        // Sides run symmetrically around 0 for an odd count: 3 gives -1, 0, 1, added as -1, 1, 0
        // so that the middle bolt comes last. Side 1 is then 147 wide, 84 to the right and turned
        // by -20 degrees.
        foreach (int side in Enumerable.Range(-bolts / 2, bolts).OrderByDescending(Math.Abs))
        {
            var bolt = new Image("items/energy").Sized(side == 0 ? BoltSide : BoltSide * SideBoltScale);
            bolt.LocalRotation = -side * FanAngle;
            picture.AddChild(bolt.At(side * FanOffset, Theme.Gap));
        }
        View = Ui.Card(Ui.Well(picture.With(txtAmount)), txtRemaining, button.StretchX());
    }

    public Box View { get; }

    /// <param name="look">An index of <see cref="CacheGame.sprButtonsType0"/>.</param>
    public void Show(int amount, int usesLeft, int look)
    {
        txtAmount.Text = $"x{amount}";
        txtRemaining.Text = $"{Localization.Get("Language/remaining")}: {usesLeft}";
        button.Background.Sprite = CacheGame.instance.sprButtonsType0[look];
    }
}
