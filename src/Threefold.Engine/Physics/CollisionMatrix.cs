namespace Threefold.Engine;

/// <summary>Which layers meet which, for solid contacts and triggers alike. In a new matrix nothing meets.</summary>
public sealed class CollisionMatrix
{
    private readonly LayerMask[] rows = new LayerMask[LayerMask.LayerCount];

    /// <summary>The layers that <paramref name="layer"/> meets.</summary>
    public LayerMask this[int layer] => rows[layer];

    public static CollisionMatrix Everything()
    {
        var matrix = new CollisionMatrix();
        Array.Fill(matrix.rows, LayerMask.All);
        return matrix;
    }

    /// <summary>Lets a layer meet each of the others, both ways.</summary>
    public CollisionMatrix Allow(int layer, params ReadOnlySpan<int> others)
    {
        rows[layer] |= LayerMask.Of(others);
        foreach (var other in others)
            rows[other] |= LayerMask.Of(layer);
        return this;
    }
}
