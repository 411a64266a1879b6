namespace Threefold.Dev;

/// <summary>Every sheet has a file that can be read, and every file in the folder is a sheet.</summary>
public sealed class SheetFileCheck : ContentCheck
{
    protected override void Inspect()
    {
        var rowTypes = SerializableSet.Sheets.Select(SerializableSet.RowTypeOf).ToList();
        GuardEach(rowTypes, rowType => SheetReader.Read(rowType));

        var known = rowTypes.Select(SheetReader.PathOf).ToHashSet();
        foreach (var file in Content.List("sheets"))
            File(file).Require(null, known.Contains(file), "is not one of the game's sheets");
    }
}
