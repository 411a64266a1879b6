namespace Threefold.Engine;

/// <summary>Sorts all the renderers on and below its node as one, so that a figure's parts never mix with another's.</summary>
public sealed class SortingGroup : Renderer
{
    internal RenderQueue Members { get; } = new();

    protected internal override void Draw(DrawList list) => Members.Flush(list);

    protected override void OnEnable()
    {
        WorldPass.Current.Number(this);
        Node.SortingGroup = this;
    }

    protected override void OnDisable() => Node.SortingGroup = null;
}
