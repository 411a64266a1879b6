namespace Threefold.Engine;

/// <summary>
/// Shows a live button a second time, above a cover, and follows it about. A click runs the button's own listeners
/// and then the proxy's. Should the button vanish, the proxy stays where it was, so the player is never stuck.
/// </summary>
public sealed class ButtonProxy : Button
{
    public ButtonProxy(Button target)
    {
        Name = target.Name;
        Target = target;
        StateChanged += state =>
            target.ShowPointer(state is ButtonState.Hovered or ButtonState.Pressed, state == ButtonState.Pressed);
        EveryFrame(Follow);
    }

    public Button Target { get; }

    private bool TargetIsShown => Target is { IsAlive: true, ActiveInHierarchy: true };

    protected override void OnClicking()
    {
        if (Target.IsAlive)
            Target.Click();
    }

    protected override void OnParentChanged()
    {
        base.OnParentChanged();
        Follow();
    }

    internal override void Paint(UiPainter painter)
    {
        if (TargetIsShown)
            painter.DrawTree(Target, painter.Opacity);
    }

    private void Follow()
    {
        if (!TargetIsShown || Parent == null)
            return;
        var place = Target.ScreenRect;
        var scale = Vector2.Abs(WorldScale);
        if (scale.X * scale.Y == 0)
            return;
        Size = place.Size / scale;
        Position = place.Center;
    }
}
