namespace Threefold;

/// <summary>
/// The pieces chosen on the fuse screen, by id: the main first, then its raws in the order they were tapped. A raw
/// that leaves takes its place with it, so the raws after it move up.
/// </summary>
public sealed class FuseSelection
{
    /// <summary>The position of a piece that is not chosen.</summary>
    public const int NotChosen = -1;

    private readonly List<int> ids = [];

    public int Count => ids.Count;

    public bool IsEmpty => ids.Count == 0;

    /// <summary>The main's rule asks for one raw. It keeps the last main's answer until another is chosen.</summary>
    public bool IsEpicFuse { get; private set; }

    public int RawSlots => IsEpicFuse ? 1 : 2;

    /// <summary>A main and all the raws that it needs.</summary>
    public bool IsFuse => ids.Count == RawSlots + 1;

    public int MainId => ids.Count > 0 ? ids[0] : EquipmentData.None;

    public IReadOnlyList<int> RawIds => ids.Count > 1 ? ids[1..] : [];

    /// <summary>0 for the main, 1 or 2 for a raw, <see cref="NotChosen"/> otherwise.</summary>
    public int PositionOf(int id) => ids.IndexOf(id);

    /// <summary>A tap on a piece of the list: it chooses or drops it, and answers what changed.</summary>
    public FuseTap Tap(EquipmentData piece, EquipmentDatas inventory) =>
        PositionOf(piece.id) switch
        {
            NotChosen => Add(piece, inventory),
            var position => RemoveAt(position),
        };

    /// <summary>Makes the piece the main, or else one of its raws if it may be one and a raw is still missing.</summary>
    public FuseTap Add(EquipmentData piece, EquipmentDatas inventory)
    {
        if (PositionOf(piece.id) != NotChosen)
            return FuseTap.None;
        if (IsEmpty)
        {
            if (piece.rarity >= RarityItem.Ancient)
                return FuseTap.None;
            IsEpicFuse = EquipmentFuse.RawsNeeded(piece.rarity) == 1;
            ids.Add(piece.id);
            return FuseTap.MainChosen;
        }
        var main = inventory.equipmentDatas.Find(candidate => candidate.id == MainId);
        if (main is null || IsFuse || !EquipmentFuse.CanOffer(piece, main))
            return FuseTap.None;
        ids.Add(piece.id);
        return FuseTap.RawAdded;
    }

    /// <summary>Drops the piece at that position; the main takes its raws with it.</summary>
    public FuseTap RemoveAt(int position)
    {
        if (position == 0)
        {
            Clear();
            return FuseTap.Cleared;
        }
        if (position < 1 || position >= ids.Count)
            return FuseTap.None;
        ids.RemoveAt(position);
        return FuseTap.RawRemoved;
    }

    public void Clear() => ids.Clear();
}

public enum FuseTap
{
    None,
    MainChosen,
    RawAdded,
    RawRemoved,
    Cleared,
}
