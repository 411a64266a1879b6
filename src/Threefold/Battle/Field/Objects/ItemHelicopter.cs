namespace Threefold;

/// <summary>A helicopter that waits on its pad until the squad waves it off. No arrow points at it.</summary>
public sealed class ItemHelicopter(Node node) : BaseCollectibleItem(node, MapObjectData.Load().helicopter)
{
    private const float DustScale = 3;

    public static readonly Template<ItemHelicopter> Recipe = new(
        "Helicopter",
        node => node.Add(new ItemHelicopter(node))
    );

    protected override void InitData() => StartRoutine(ShowItemTask());

    protected override void OnOpenMachine()
    {
        Effects.Play("smoke", Node.Position, DustScale);
        Node.Active = false;
    }
}
