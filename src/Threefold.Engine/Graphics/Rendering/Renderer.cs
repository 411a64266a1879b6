namespace Threefold.Engine;

/// <summary>A component that draws in the world, or in the UI when it is under a canvas.</summary>
public abstract class Renderer : Component
{
    /// <summary>Higher is drawn later, over the lower. Inside a <see cref="SortingGroup"/> it counts only there.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Among renderers of one order, draw those further up the screen first.</summary>
    public bool SortByY { get; set; }

    /// <summary>The place in the world's list of renderers, while enabled.</summary>
    internal int Slot { get; set; } = -1;

    /// <summary>Settles ties: of two equal renderers, the one that appeared first stays behind.</summary>
    internal int Serial { get; set; }

    /// <summary>What is drawn, in the node's space; outside the camera's view the renderer is skipped. Null is never skipped.</summary>
    protected virtual Rect? LocalBounds => null;

    /// <summary>Adds this frame's quads. <see cref="DrawList.View"/> already leads from the world to the screen.</summary>
    protected internal abstract void Draw(DrawList list);

    protected override void OnEnable() => WorldPass.Current.Add(this);

    protected override void OnDisable() => WorldPass.Current.Remove(this);

    internal void DrawGuarded(DrawList list)
    {
        try
        {
            Draw(list);
        }
        catch (Exception exception)
        {
            Log.Fault(exception, $"Draw of {this}");
        }
    }

    internal bool IsWithin(Rect view) => LocalBounds is not { } bounds || Node.Reaches(bounds, view);
}
