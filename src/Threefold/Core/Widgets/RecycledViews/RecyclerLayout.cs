namespace Threefold;

/// <summary>The margins around the cells of a recycled view.</summary>
public readonly record struct RecyclerLayout(
    float paddingLeft = 0,
    float paddingRight = 0,
    float paddingTop = 0,
    float paddingBottom = 0
);
