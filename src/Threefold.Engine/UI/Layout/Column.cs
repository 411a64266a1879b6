namespace Threefold.Engine;

/// <summary>Lays its children out from top to bottom.</summary>
public class Column(params ReadOnlySpan<Node> children) : LinearLayout(nameof(Column), Axis.Vertical, children);
