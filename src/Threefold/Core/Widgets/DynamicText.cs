namespace Threefold;

/// <summary>
/// A line of text in a frame of its own that keeps its size: when it is longer than the frame, it slides to its end,
/// rests, and starts again, so that a long title in a long language is read whole instead of shrunk.
/// </summary>
public sealed class DynamicText : UiNode
{
    private const float StartX = 2;
    private const float FirstDelay = 2;
    private const float SlideSeconds = 3;
    private const float HoldSeconds = 3;

    private readonly Scroller scroller;

    public DynamicText(string name, TextStyle style)
        : this(name, new Label("", style with { Wrap = false })) { }

    /// <param name="text">A label that does not wrap; it keeps its own size, whatever the frame's.</param>
    public DynamicText(string name, Label text)
        : base(name)
    {
        Text = text.Anchor(Align.Left);
        this.With(Text).StretchX().Masked();
        scroller = Add(new Scroller(this));
    }

    public Label Text { get; }

    /// <summary>How far past its end the text slides, so that its last letter clears the frame's edge.</summary>
    public float offSetDynamicText { get; init; } = 10;

    /// <summary>Where the slide ends: the text's right end <see cref="offSetDynamicText"/> inside the frame.</summary>
    public float EndX => Size.X - (Text.Size.X + offSetDynamicText);

    /// <summary>As tall as one line of the text; as wide as the room it is given.</summary>
    protected override Vector2 Measure(float? width) => new(0, Text.Style.Size * Text.Style.LineSpacing);

    /// <summary>Puts the text back at its start and, once it has been laid out, slides it if it is too long.</summary>
    public void Play() => scroller.Restart();

    /// <summary>Slides the text while the frame is shown; a frame drawn while hidden starts once it shows.</summary>
    private sealed class Scroller(DynamicText frame) : Component
    {
        private Routine? routine;
        private Tween? sequence;

        public void Restart()
        {
            routine?.Stop();
            Stop();
            routine = StartRoutine(Run());
        }

        protected override void OnEnable() => Restart();

        protected override void OnDisable() => Stop();

        private void Stop()
        {
            sequence?.Kill();
            sequence = null;
            frame.Text.AnchoredPosition = frame.Text.AnchoredPosition with { X = StartX };
        }

        private IEnumerable<Wait> Run()
        {
            yield return Wait.NextFrame;
            Stop();
            if (frame.Text.Size.X <= frame.Size.X)
                yield break;
            yield return Wait.NextFrame;
            var text = frame.Text;
            sequence = new Sequence(text)
                .Then(() => text.AnchoredPosition = text.AnchoredPosition with { X = StartX })
                .Rest(FirstDelay)
                .Then(text.TweenAnchoredX(frame.EndX, SlideSeconds).From(StartX).Eased(Ease.Linear))
                .Rest(HoldSeconds)
                .Loop();
        }
    }
}
