/*
 * Draws the pickups straight from the list that ExpMeshManager fills and steps. The manager puts a
 * new list into Items when a battle is set up, and the renderer only reads it. A pickup's meshType
 * indexes both look arrays, so the data needs an entry for each kind that can drop, in the order
 * of the constants.
 */
using System.Runtime.InteropServices;
using static Threefold.CollectableItemsStruct;

namespace Threefold;

/// <summary>Draws every pickup in one loop: a quad each, and no node or component for any.</summary>
public sealed class PickupRenderer : Renderer
{
    /// <summary>No pickup reaches further than this from its position.</summary>
    private const float Reach = 1.5f;

    private readonly ItemMeshData[] meshDatas;
    private readonly Sprite[] spriteDatas;

    public PickupRenderer(PickupData data)
    {
        meshDatas = data.meshDatas;
        spriteDatas = [.. meshDatas.Select(look => (Sprite)look.sprite)];
        SortingOrder = BattleSorting.Pickups;
    }

    public List<ItemCollectData> Items { get; set; } = [];

    protected override void Draw(DrawList list)
    {
        if (!Matrix3x2.Invert(list.View, out var fromScreen))
            return;
        // Only positions are tested below, so the view is widened to keep a pickup whose middle is
        // just outside but whose sprite reaches in.
        var view = list.Clip.Transformed(fromScreen).Inflate(Reach);
        // Reading by reference spares a copy of each struct; the list must not grow or shrink
        // during the loop.
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(Items))
        {
            if (!view.Contains(item.position))
                continue;
            var (look, sprite) = (meshDatas[item.meshType], spriteDatas[item.meshType]);
            float lift = item.Lift;
            // On the ground the squash applies in full, at the top not at all: a squash of 0.8 is
            // 0.9 halfway up.
            var place = Matrix3x2.CreateScale(look.itemScale * Vector2.Lerp(look.bobSquash, Vector2.One, lift));
            place.Translation = item.position + new Vector2(0, look.bobHeight * lift);
            list.Draw(sprite, sprite.WorldBounds, place, Color.White.WithAlpha(item.Alpha));
        }
    }
}
