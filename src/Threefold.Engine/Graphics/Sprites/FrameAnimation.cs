namespace Threefold.Engine;

/// <summary>Flips a sprite renderer through a row of pictures. It starts over each time it is enabled.</summary>
public sealed class FrameAnimation(SpriteRenderer target, IReadOnlyList<Sprite> frames, float framesPerSecond)
    : Component
{
    private float position;

    /// <summary>Raised each time the last frame ends.</summary>
    public event Action? Completed;

    public IReadOnlyList<Sprite> Frames { get; private set; } = frames;
    public float FramesPerSecond { get; set; } = framesPerSecond;

    /// <summary>Multiplies the rate; 0 holds the current frame.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Otherwise it stops on the last frame.</summary>
    public bool Loops { get; set; } = true;

    /// <summary>Go on while the game is paused.</summary>
    public bool UsesRealTime { get; set; }

    public bool IsPlaying => position < Frames.Count;

    /// <summary>The sprites PATH_0, PATH_1 and so on, or the one sprite PATH where there is no such row.</summary>
    public static Sprite[] LoadFrames(string path)
    {
        var row = new List<Sprite>();
        while (Sprite.Exists($"{path}_{row.Count}"))
            row.Add(Sprite.Load($"{path}_{row.Count}"));
        return row.Count > 0 ? [.. row] : [Sprite.Load(path)];
    }

    /// <summary>Changes to another row of pictures and starts it.</summary>
    public void Play(IReadOnlyList<Sprite> row)
    {
        Frames = row;
        Restart();
    }

    /// <summary>Shows the first frame, or the one that lies the share <paramref name="phase"/> into the row.</summary>
    public void Restart(float phase = 0)
    {
        position = phase * Frames.Count;
        Show();
    }

    protected override void OnEnable() => Restart();

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;
        position += (UsesRealTime ? Time.RealDelta : Time.Delta) * FramesPerSecond * Math.Max(0, Speed);
        bool ended = !IsPlaying;
        if (ended && Loops)
            position %= Frames.Count;
        Show();
        if (ended)
            Completed?.Invoke();
    }

    private void Show() => target.Sprite = Frames[Math.Min((int)position, Frames.Count - 1)];
}
