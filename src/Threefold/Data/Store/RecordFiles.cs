namespace Orvanta;

/// <summary>
/// Keeps each record file and the sequence file in step whatever interrupts a save. The record is staged under a name
/// that carries its new number; replacing the sequence file then decides the save; the staged file is renamed last.
/// </summary>
internal static class RecordFiles
{
    private static IFileSystem Files => DataFolder.Files;

    public static string PathOf(string key) => Path.Combine(DataFolder.Saves, "D" + key);

    /// <summary>The bytes of the record's latest decided save, or null.</summary>
    public static byte[]? Read(string key)
    {
        string staged = StagedPath(key, SequenceOf(key));
        string path = Files.Exists(staged) ? staged : PathOf(key);
        return Files.Exists(path) ? Files.Read(path) : null;
    }

    /// <summary>The bytes of the record file in place, leaving staged ones aside, or null.</summary>
    public static byte[]? ReadInPlace(string key) => Files.Exists(PathOf(key)) ? Files.Read(PathOf(key)) : null;

    /// <summary>The keys of the record files in place; none when the folder cannot be listed.</summary>
    public static string[] StoredKeys()
    {
        try
        {
            return
            [
                .. Files
                    .List(DataFolder.Saves)
                    .Select(Path.GetFileName)
                    .Where(name => name is ['D', .. var key] && DataChecker.IsKey(key))
                    .Select(name => name![1..])
                    .Order(StringComparer.Ordinal),
            ];
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            Log.Error($"The saves cannot be listed: {error.Message}");
            return [];
        }
    }

    /// <summary>
    /// Writes the next saves of several different records, which one replacement of the sequence file decides
    /// together, and returns their numbers.
    /// </summary>
    public static long[] WriteAll(IReadOnlyList<(string Key, byte[] Bytes)> records)
    {
        string[] keys = [.. records.Select(record => record.Key)];
        string[] staged = [.. keys.Select(key => StagedPath(key, SequenceOf(key) + 1))];
        for (int i = 0; i < records.Count; i++)
            Files.Write(staged[i], records[i].Bytes, durable: true);
        long[] sequences = DataChecker.IncAndSaveSequences(keys);
        for (int i = 0; i < records.Count; i++)
            Files.Move(staged[i], PathOf(keys[i]));
        return sequences;
    }

    /// <summary>Renames the staged files of decided saves into place, and drops the others.</summary>
    public static void FinishInterruptedSaves()
    {
        var decided = DataChecker.Sequences.ToDictionary(
            entry => StagedPath(entry.Key, entry.Value),
            entry => PathOf(entry.Key)
        );
        foreach (string path in Files.List(DataFolder.Saves))
        {
            if (decided.TryGetValue(path, out string? target))
                Files.Move(path, target);
            else if (path.EndsWith(FileSystemExtensions.StagedSuffix, StringComparison.Ordinal))
                Files.Delete(path);
        }
    }

    public static void DeleteAll()
    {
        foreach (string path in Files.List(DataFolder.Saves))
            Files.Delete(path);
    }

    private static long SequenceOf(string key) => DataChecker.Sequences.GetValueOrDefault(key);

    private static string StagedPath(string key, long sequence) =>
        $"{PathOf(key)}.{sequence}{FileSystemExtensions.StagedSuffix}";
}
