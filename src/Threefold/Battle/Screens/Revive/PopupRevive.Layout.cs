/*
 * Builds the revive dialog: a countdown dial around a heart, and three buttons that revive by
 * advert, by gems or for free. The constructor attaches the tweens under CountdownTag and OpenTag,
 * so they can be driven by tag. The view starts hidden.
 */
namespace Threefold;

public sealed partial class PopupRevive
{
    private const float DialSide = 460;

    /// <summary>
    /// Placed last in the dial's stack, over the heart.
    /// </summary>
    private readonly Label progress = Ui.Text("", Theme.Banner with { Size = 150 }).Named("Countdown");
    private readonly ThemedButton btnReviveByAds;
    private readonly CostButton btnReviveByGem;
    private readonly ThemedButton btnReviveFree;

    public PopupRevive()
    {
        // The ring empties evenly over one second more than reviveTime, so a value of 5 would take
        // 6 seconds.
        var dialog = Ui.Dialog(
            "revive_title",
            new Stack(
                Ui.Rays(Theme.Red.WithAlpha(0.35f), 760),
                new Image("revive/dial").Sized(DialSide),
                new Image("revive/dial_fill")
                    .Sized(DialSide)
                    .Filled(FillDirection.CounterClockwise)
                    .OnTag(CountdownTag, ring => ring.TweenFill(0, reviveTime + 1).From(1).Eased(Ease.Linear)),
                new Image("revive/heart").Sized(520, 300).Floating().At(0, -8).Pulsing(1.07f),
                progress.At(0, 8)
            ),
            Ui.Paragraph("revive_detail"),
            Ui.Row(
                Ui.AdvertButton("free", WatchRewardRevivePlayer).Named("ByAdvert").Wide(380).Out(out btnReviveByAds),
                Ui.CostButton("", Sprite.Load("items/gem"), ButtonLook.Primary, ReviveByGem)
                    .Named("ByGems")
                    .Silenced()
                    .Wide(380)
                    .Out(out btnReviveByGem),
                Ui.Button("revive_free", ButtonLook.Primary, ReviveFree, Ui.Glyph("heart"))
                    .Named("ForFree")
                    .Out(out btnReviveFree)
            )
        );
        dialog.Ribbon.Look = RibbonLook.Red;
        // The shade's fade and the panel's entrance share one tag, so a single restart plays both.
        dialog.Shade.OnTag(OpenTag, shade => shade.TweenOpacity(1, 0.2f).From(0));
        dialog.Panel.PopsIn(OpenTag);
        View = dialog.Named(nameof(PopupRevive)).Hidden().With(this);
    }

    public UiNode View { get; }
}
