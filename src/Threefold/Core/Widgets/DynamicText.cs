namespace Threefold;

/// <summary>
/// A line of text in a frame of its own that keeps its size: when it is longer than the frame, it slides to its end,
/// rests, and starts again, so that a long title in a long language is read whole instead of shrunk.
/// </summary>
public sealed class DynamicText : UiNode
{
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

    /// <summary>How the text moves when it is too long; a title's way unless told otherwise.</summary>
    public Marquee Motion { get; init; } = Marquee.Title;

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
            frame.Text.AnchoredPosition = frame.Text.AnchoredPosition with { X = frame.Motion.StartX };
        }

        private IEnumerable<Wait> Run()
        {
            yield return Wait.NextFrame;
            Stop();
            if (frame.Text.Size.X <= frame.Size.X)
                yield break;
            yield return Wait.NextFrame;
            var text = frame.Text;
            var motion = frame.Motion;
            float endX = frame.EndX;
            float slide = motion.SlideSeconds ?? Math.Abs(endX - motion.StartX) / motion.Speed;
            Sequence Round() =>
                (Sequence)
                    new Sequence(text)
                        .Then(() => text.AnchoredPosition = text.AnchoredPosition with { X = motion.StartX })
                        .Rest(motion.EachRoundWaits ? motion.FirstDelay : 0)
                        .Then(text.TweenAnchoredX(endX, slide).From(motion.StartX).Eased(Ease.Linear))
                        .Rest(motion.Rest)
                        .Loop();
            sequence = motion.EachRoundWaits
                ? Round()
                : Tweens.After(motion.FirstDelay, () => sequence = Round(), text);
        }
    }
}

/// <summary>How a <see cref="DynamicText"/> too long for its frame moves: from <see cref="StartX"/> to its end, in
/// <see cref="SlideSeconds"/> or else at <see cref="Speed"/> units a second, then a rest, again and again.</summary>
public sealed record Marquee(
    float StartX,
    float FirstDelay,
    bool EachRoundWaits,
    float? SlideSeconds,
    float Speed,
    float Rest
)
{
    /// <summary>A title: waits 2 s before every slide of 3 s, and holds 3 s at the end.</summary>
    public static readonly Marquee Title = new(
        StartX: 2,
        FirstDelay: 2,
        EachRoundWaits: true,
        SlideSeconds: 3,
        Speed: 0,
        Rest: 3
    );

    /// <summary>A line of a list: waits 2 s once, then slides at 30 units a second and rests 2 s.</summary>
    public static readonly Marquee Line = new(
        StartX: 0,
        FirstDelay: 2,
        EachRoundWaits: false,
        SlideSeconds: null,
        Speed: 30,
        Rest: 2
    );
}
