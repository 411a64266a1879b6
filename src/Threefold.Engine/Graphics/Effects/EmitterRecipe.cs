using Newtonsoft.Json;

namespace Threefold.Engine;

/// <summary>One layer of an effect: which particles it gives off, where, and how they move and change.</summary>
public sealed class EmitterRecipe
{
    [JsonProperty("sprite")]
    public string SpritePath { get; init; } = "";

    /// <summary>Particles given off at once, at the start of each round.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, through each round.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds from playing to this emitter's first round.</summary>
    public float Delay { get; init; }

    public Between Life { get; init; } = new(1, 1);

    /// <summary>The sprite's longer side.</summary>
    public Between Size { get; init; } = new(1, 1);
    public Vector2 Stretch { get; init; } = Vector2.One;

    public Vector2 Offset { get; init; }

    /// <summary>Particles start inside a circle of this radius, on the side that they fly to.</summary>
    public float Radius { get; init; }

    /// <summary>They start on the circle itself, those of a burst evenly spaced.</summary>
    public bool OnRim { get; init; }

    /// <summary>They start anywhere in a box of this size.</summary>
    public Vector2 Box { get; init; }

    /// <summary>Squashes the circle and the flight upright, so that they seem to lie on the ground.</summary>
    public float Flatten { get; init; } = 1;

    /// <summary>The middle of the fan that they fly in, in degrees counter-clockwise from up.</summary>
    public float Direction { get; init; }

    /// <summary>The width of the fan, in degrees.</summary>
    public float Spread { get; init; } = 360;
    public Between Speed { get; init; }

    /// <summary>Downward acceleration; less than 0 rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast speed dies away: a particle travels speed / drag in all.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second round the emitter.</summary>
    public float Orbit { get; init; }

    public Between Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Turns a second about the particle's own long axis, like falling paper.</summary>
    public float Flutter { get; init; }

    /// <summary>The top of the sprite points along the flight.</summary>
    public bool AlignToVelocity { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Factors spaced evenly from birth to death, as are the next two.</summary>
    public float[] SizeOverLife { get; init; } = [1];
    public float[] AlphaOverLife { get; init; } = [1];
    public Color[] ColorOverLife { get; init; } = [Color.White];

    public bool Additive { get; init; }

    /// <summary>Drawn under the figures instead of over them.</summary>
    public bool OnGround { get; init; }

    /// <summary>Particles stay where they were given off instead of travelling with the node.</summary>
    public bool InWorld { get; init; }

    /// <summary>Takes the start lifetime, start rotation and rate that code sets, as the first emitter always does.</summary>
    public bool Linked { get; init; }

    internal Sprite Sprite => field ??= Sprite.Load(SpritePath);

    /// <summary>What is wrong with it, if anything.</summary>
    internal string? Problem =>
        this switch
        {
            _ when !Sprite.Exists(SpritePath) => $"there is no sprite \"{SpritePath}\"",
            { Burst: < 0 } or { Rate: < 0 } or { Burst: 0, Rate: 0 } => "it needs a burst or a rate above 0",
            { Life.Min: <= 0 } or { Size.Min: <= 0 } => "life and size must be above 0",
            { Drag: < 0 } or { Delay: < 0 } => "drag and delay cannot be negative",
            { Colors.Length: > 0, SizeOverLife.Length: > 0, AlphaOverLife.Length: > 0, ColorOverLife.Length: > 0 } =>
                null,
            _ => "a list of colours or factors is empty",
        };
}
