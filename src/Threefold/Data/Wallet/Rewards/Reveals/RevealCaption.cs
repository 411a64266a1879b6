/*
 * Shows a hero's rarity and name, dropping the rarity in first and the name a tenth of a second
 * later. Play can be called again on the same caption, because it stops the tweens of the previous
 * run before starting new ones.
 */
namespace Threefold;

/// <summary>The rarity and the name that drop in at the end of a reveal, with a shine that passes over the rarity.</summary>
public sealed class RevealCaption : Column
{
    private const float RarityDelay = 0.8f;
    private const float NameDelay = 0.9f;
    private const float DropHeight = 30;
    private const float ShineReach = 300;

    private readonly Label txtRarity = Ui.Text("", Theme.Title);
    private readonly Label txtName = Ui.Text("", Theme.Banner with { Size = 88 });
    private readonly Image shiningTxtEffect = new Image("ui/glow") { Additive = true }
        .Sized(120, 110)
        .Floating();
    private readonly UiNode rareTxtAlpha;

    public RevealCaption()
    {
        // The mask clips the glow to the rarity's box, since its path from -300 to 300 starts and
        // ends far out.
        rareTxtAlpha = new Stack(txtRarity, shiningTxtEffect).Padded((Theme.GapSmall, Theme.GapTiny)).Masked();
        this.Wide(Theme.DialogWidth).With(rareTxtAlpha, txtName);
    }

    public void Play(string rarity, Color rarityColor, string name, bool shines)
    {
        (txtRarity.Text, txtRarity.Color, txtName.Text) = (rarity, rarityColor, name);
        // The shine loops without end, so one left from an earlier reveal would run on, even under
        // a caption that should not shine.
        shiningTxtEffect.KillTweens();
        shiningTxtEffect.Active = false;
        DropIn(txtName, NameDelay);
        var drop = DropIn(rareTxtAlpha, RarityDelay);
        if (shines)
            drop.OnComplete(ShinyEffect);
    }

    private static Tween DropIn(UiNode line, float delay)
    {
        line.KillTweens();
        line.TweenOpacity(1, 0.5f).From(0).Eased(Ease.OutCubic).Delay(delay);
        // Completes 0.3 seconds after the delay, while the fade still has 0.2 to go. The shine is
        // chained to this tween.
        return line.TweenAnchoredY(0, 0.3f).From(DropHeight).Eased(Ease.OutCubic).Delay(delay);
    }

    private void ShinyEffect()
    {
        shiningTxtEffect
            .TweenAnchoredX(ShineReach, 2.5f)
            .From(-ShineReach)
            .Eased(Ease.InOutCubic)
            .Delay(1)
            .Loop()
            .OnStart(() => shiningTxtEffect.Active = true);
    }
}
