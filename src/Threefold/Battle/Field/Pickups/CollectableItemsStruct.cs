namespace Threefold;

/// <summary>The kinds of pickup, and the value that stands for one on the ground.</summary>
public static partial class CollectableItemsStruct
{
    public static class Constant
    {
        public const int EXP_1 = 0;
        public const int EXP_2 = 1;
        public const int EXP_3 = 2;
        public const int GOLD = 3;
        public const int HAM = 4;
        public const int BOMB = 5;
        public const int MAGNET = 6;
        public const int SCRAP = 7;
        public const int BLUEPRINT = 8;
        public const int ICE_CREAME = 9;
        public const int MANUAL_1 = 10;
        public const int MANUAL_2 = 11;
        public const int MANUAL_3 = 12;
        public const int TOTAL_ITEM_CAN_DROP = 13;
    }

    /// <summary>The look of one kind.</summary>
    public sealed class ItemMeshData
    {
        public required SpriteRef sprite;
        public Vector2 itemScale = Vector2.One;

        /// <summary>How a kind that bobs is squashed when it lands.</summary>
        public Vector2 bobSquash = Vector2.One;
        public float bobHeight;
    }
}
