namespace Threefold;

/// <summary>The pointing hand of the tutorials. Its fingertip is the middle of the node, and it takes no input.</summary>
public static class TutorialHand
{
    private const float Side = 190;
    private const float BeatSeconds = 0.45f;

    // Where the fingertip is in the picture, from its middle.
    private static readonly Vector2 Fingertip = new(-0.3f * Side, 0.37f * Side);

    public static UiNode Still() =>
        new UiNode("Hand", new Image("tutorial/hand").Sized(Side).At(-Fingertip.X, -Fingertip.Y)).Sized(0).Floating();

    public static UiNode Tapping() =>
        new UiNode(
            "Hand",
            new Image("tutorial/ripple")
                .WhileActive(ring => ring.TweenScale(1.4f, 2 * BeatSeconds).From(0.2f).Loop())
                .WhileActive(ring => ring.TweenOpacity(0, 2 * BeatSeconds).From(1).Eased(Ease.InQuad).Loop()),
            Still()
                .WhileActive(hand =>
                    hand.TweenAnchoredPosition(new(22, -30), BeatSeconds)
                        .From(Vector2.Zero)
                        .Eased(Ease.InOutSine)
                        .Yoyo()
                )
        )
            .Sized(0)
            .Floating();

    /// <summary>A breathing frame round its parent.</summary>
    public static UiNode Spotlight() => Ui.Selection().Stretch(-Theme.GapSmall).Pulsing(1.08f);

    /// <summary>The node itself if it is a button, else the first one below it.</summary>
    public static Button? ButtonIn(Node target) =>
        target as Button ?? target.Children.Select(ButtonIn).FirstOrDefault(button => button is not null);
}
