namespace Threefold;

public sealed partial class UINotifycation
{
    public static readonly Template<UINotifycation> Recipe = Ui.Popup(() => new UINotifycation());

    private const float RestingY = 560;

    private readonly Label txtContent;

    private UINotifycation()
    {
        transBG = new Stack(Ui.Text("").Wrapped().Named("Notice").Out(out txtContent))
            .Padded(new Insets(Theme.GapHuge, Theme.GapLarge, Theme.GapHuge, Theme.GapLarge + Theme.GapTiny))
            .Backed(new Image("ui/toast"));
        popup = new Stack(transBG)
            .StretchX(Theme.GapHuge)
            .OnTag(ShowTag, toast => Drift(toast, RestingY - Theme.GapHuge, RestingY, opacity: 1, TransitionSeconds))
            .OnTag(HideTag, toast => Drift(toast, RestingY, RestingY + Theme.GapHuge, opacity: 0, ExitSeconds));
    }

    private static Sequence Drift(UiNode toast, float fromY, float toY, float opacity, float seconds)
    {
        // An entrance may cut into the exit.
        toast.KillTweens();
        return new Sequence(toast)
            .Then(toast.TweenAnchoredY(toY, seconds).From(fromY))
            .Also(toast.TweenOpacity(opacity, seconds));
    }
}
