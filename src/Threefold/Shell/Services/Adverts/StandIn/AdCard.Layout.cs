/*
 * Builds the card's dialog, hidden until Play activates it, and adds it to the scene on a canvas
 * of its own. Build is the way to create a card, as the constructor is private; the skip button
 * only sets the flag that Play checks each frame.
 */
namespace Threefold;

public sealed partial class AdCard
{
    private const float PictureSize = 260;

    private readonly UiNode card;
    private readonly Bar progress;

    private AdCard() =>
        card = Ui.Dialog(
                "advert_title",
                Ui.Icon("video", PictureSize).Pulsing(),
                Ui.Paragraph("advert_detail"),
                Ui.Bar(Theme.Green).Out(out progress),
                Ui.Button("advert_skip", ButtonLook.Plain, Skip).Small().Named("Skip")
            )
            .Hidden();

    public static AdCard Build(Scene scene)
    {
        var player = new AdCard();
        return scene
            .Add(new Canvas(nameof(AdCard), player.card) { SortingOrder = CanvasOrder.OutsideService })
            .Add(player);
    }
}
