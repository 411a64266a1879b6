/*
 * Packs a set of layers into an int, one bit for each, so joining and testing sets are single bit
 * operations.
 */
namespace Threefold.Engine;

/// <summary>A set of physics layers (the values of <see cref="Node.Layer"/>).</summary>
public readonly record struct LayerMask(int Bits)
{
    /// <summary>
    /// Layers 0 to 30 leave the sign bit unused, which makes int.MaxValue the full set.
    /// </summary>
    public const int LayerCount = 31;

    public static LayerMask None => default;
    public static LayerMask All => new(int.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
        {
            ArgumentOutOfRangeException.ThrowIfNegative(layer);
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(layer, LayerCount);
            // Layers 0 and 3 give 1 | 8 = 9.
            bits |= 1 << layer;
        }
        return new(bits);
    }

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);
}
