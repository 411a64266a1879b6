namespace Threefold.Engine;

/// <summary>Lays its children out from left to right.</summary>
public class Row(params ReadOnlySpan<Node> children) : LinearLayout(nameof(Row), Axis.Horizontal, children);
