namespace Threefold;

/// <summary>How a <see cref="DensityCurveCarouselList"/> is laid out and behaves.</summary>
public sealed class DensityCurveCarouselSetting
{
    /// <summary>The distance between the middles of neighbouring boxes.</summary>
    public required float BoxPitch { get; init; }

    public Axis Axis { get; init; }
    public bool Loops { get; init; } = true;
    public bool InitializeOnStart { get; init; } = true;
    public bool CenterSelectedBox { get; init; } = true;

    /// <summary>Called with the content id of a clicked box.</summary>
    public Action<int>? OnBoxClick { get; init; }
}
