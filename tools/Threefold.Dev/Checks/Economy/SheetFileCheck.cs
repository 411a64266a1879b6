namespace Threefold.Dev;

/// <summary>Every sheet has a file that can be read, and every file in the folder is a sheet.</summary>
public sealed class SheetFileCheck : RuleCheck
{
    protected override void Inspect()
    {
        var rowTypes = SerializableSet.Sheets.Select(SerializableSet.RowTypeOf).ToList();
        foreach (var rowType in rowTypes)
            Guard(() => SheetReader.Read(rowType));

        var known = rowTypes.Select(SheetReader.PathOf).ToHashSet();
        foreach (var file in Content.List("sheets"))
            Require(known.Contains(file), file, null, "is not one of the game's sheets");
    }
}
