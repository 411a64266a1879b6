/*
 * Starts tweens through Tweens.To, passing the animated object as the target, a getter and a
 * setter for one property, the end value and the duration. The lambdas capture that object, so the
 * property is read and written on it directly and no state is kept here. The tween is handed back
 * to the caller.
 */
namespace Threefold.Engine;

/// <summary>Tweens of the user interface. The target of each is the node, so <c>KillTweens</c> ends them.</summary>
public static class UiTweens
{
    /// <summary>Fades the node with everything below it.</summary>
    public static ValueTween<float> TweenOpacity(this UiNode node, float end, float seconds) =>
        Tweens.To(node, () => node.Opacity, value => node.Opacity = value, end, seconds);

    /// <summary>Fades this graphic alone.</summary>
    public static ValueTween<float> TweenAlpha(this Graphic graphic, float end, float seconds) =>
        Tweens.To(graphic, () => graphic.Alpha, value => graphic.Alpha = value, end, seconds);

    public static ValueTween<Color> TweenColor(this Graphic graphic, Color end, float seconds) =>
        Tweens.To(graphic, () => graphic.Color, value => graphic.Color = value, end, seconds);

    /// <summary>
    /// Writes both coordinates together, so a TweenAnchoredX or TweenAnchoredY running on the same
    /// node would compete with it.
    /// </summary>
    public static ValueTween<Vector2> TweenAnchoredPosition(this UiNode node, Vector2 end, float seconds) =>
        Tweens.To(node, () => node.AnchoredPosition, value => node.AnchoredPosition = value, end, seconds);

    /// <summary>
    /// The setter reads Y afresh at every write and passes it along with the new X, so a vertical
    /// move made meanwhile, by TweenAnchoredY for example, is kept.
    /// </summary>
    public static ValueTween<float> TweenAnchoredX(this UiNode node, float end, float seconds) =>
        Tweens.To(node, () => node.AnchoredPosition.X, x => node.At(x, node.AnchoredPosition.Y), end, seconds);

    public static ValueTween<float> TweenAnchoredY(this UiNode node, float end, float seconds) =>
        Tweens.To(node, () => node.AnchoredPosition.Y, y => node.At(node.AnchoredPosition.X, y), end, seconds);

    public static ValueTween<Vector2> TweenSize(this UiNode node, Vector2 end, float seconds) =>
        Tweens.To(node, () => node.Size, value => node.Size = value, end, seconds);

    public static ValueTween<float> TweenWidth(this UiNode node, float end, float seconds) =>
        Tweens.To(node, () => node.Width, value => node.Width = value, end, seconds);

    public static ValueTween<float> TweenFill(this Image image, float end, float seconds) =>
        Tweens.To(image, () => image.Fill, value => image.Fill = value, end, seconds);

    public static ValueTween<float> TweenOffset(this ScrollView view, float end, float seconds) =>
        Tweens.To(view, () => view.Offset, value => view.Offset = value, end, seconds);
}
