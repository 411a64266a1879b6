namespace Threefold;

/// <summary>How a common enemy is drawn and how it moves: the "look" entry of its file.</summary>
public sealed class EnemyLook
{
    /// <summary>A sprite, or a row of frames ART_0, ART_1 and so on.</summary>
    public required string art;

    /// <summary>The pose of a charge, for a kind that has one.</summary>
    public string? chargeArt;
    public float framesPerSecond = 5;

    /// <summary>How far each step stretches the figure and leans it over, as shares of its height.</summary>
    public float bob = 0.05f;
    public float sway = 0.06f;

    public float totalHitTime = 0.2f;
    public Vector2 scaleHits = new(1.2f, 0.8f);

    /// <summary>It always blinks its warning, because its touch is the attack.</summary>
    public bool isArmed;

    /// <summary>Shared by all copies of the kind.</summary>
    internal Sprite[] Frames => field ??= FrameAnimation.LoadFrames(art);

    /// <summary>Every picture that the figure can show.</summary>
    public IEnumerable<string> SpritePaths =>
        Frames.Select(frame => frame.Path).Concat(chargeArt is { } pose ? [pose] : []);
}
