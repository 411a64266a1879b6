using System.Globalization;
using System.Security.Cryptography;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Orvanta;

/// <summary>
/// A record's plain text (sequence number, device identifier, JSON) with its two checks, and the sequence table that
/// says which write of each record is the valid one.
/// </summary>
public sealed class DataChecker
{
    public const int SEQ_LENGTH = 15;
    public const int DUID_LENGTH = 10;

    private const char Separator = ';';

    private static readonly PerRun<string> myDUID = new(() => ToDUID(Device.Id));
    private static readonly PerRun<OrderedDictionary<string, long>> seqDic = new(LoadSequence);

    private readonly string key;
    private readonly long seq;
    private readonly string duid;

    /// <exception cref="FormatException">The text does not begin like a record.</exception>
    public DataChecker(string key, string finalString)
    {
        if (finalString.Length < SEQ_LENGTH + DUID_LENGTH)
            throw new FormatException("The record is too short.");
        if (!long.TryParse(finalString.AsSpan(0, SEQ_LENGTH), NumberStyles.None, CultureInfo.InvariantCulture, out seq))
            throw new FormatException("The record does not begin with a sequence number.");
        this.key = key;
        duid = finalString.Substring(SEQ_LENGTH, DUID_LENGTH);
        json = finalString[(SEQ_LENGTH + DUID_LENGTH)..].TrimEnd('\0');
    }

    public static string SEQUENCE_FILE_PATH => Path.Combine(DataFolder.Saves, "sequence");

    /// <summary>A second copy of the sequence file, written before it, so that either one can be lost.</summary>
    public static string SEQUENCE_COPY_PATH => Path.Combine(DataFolder.Saves, "sequence.copy");

    public string json { get; }

    internal static IReadOnlyDictionary<string, long> Sequences => seqDic.Value;

    /// <summary>The plain text for a record's next write.</summary>
    public static string GetFinalString(string key, string json)
    {
        seqDic.Value.TryAdd(key, 0);
        return (seqDic.Value[key] + 1).ToString($"D{SEQ_LENGTH}") + myDUID.Value + json;
    }

    /// <summary>Advances the numbers of several records with one rewrite of the file, which decides them together.</summary>
    public static long[] IncAndSaveSequences(IReadOnlyList<string> keys)
    {
        long[] next = [.. keys.Select(key => Sequences.GetValueOrDefault(key) + 1)];
        OverrideSequences(keys, next);
        return next;
    }

    public static void OverrideSequence(string key, long seq) => OverrideSequences([key], [seq]);

    /// <summary>
    /// Sets numbers and rewrites the file. When that fails the numbers are taken back: the next save of another record
    /// would otherwise store them, and so reject the files that are still in place.
    /// </summary>
    private static void OverrideSequences(IReadOnlyList<string> keys, long[] numbers)
    {
        var table = seqDic.Value;
        long[] previous = [.. keys.Select(key => Sequences.GetValueOrDefault(key))];
        for (int i = 0; i < keys.Count; i++)
            table[keys[i]] = numbers[i];
        try
        {
            string text = string.Concat(table.Select(entry => $"{entry.Key}{Separator}{entry.Value}{Separator}"));
            byte[] bytes = BaoMat.MaHoa(text);
            // The copy first: the replacement of the file itself decides the save.
            DataFolder.Files.Replace(SEQUENCE_COPY_PATH, bytes);
            DataFolder.Files.Replace(SEQUENCE_FILE_PATH, bytes);
        }
        catch
        {
            for (int i = 0; i < keys.Count; i++)
                table[keys[i]] = previous[i];
            throw;
        }
    }

    public static long GetTotalSeq() => seqDic.Value.Values.Aggregate(0L, (sum, number) => unchecked(sum + number));

    public static string ToDUID(string deviceId)
    {
        string id = deviceId == "n/a" ? "unsupported" : deviceId;
        // The identifier is what proves an account's ownership on the backend, so the log only gets enough to tell
        // two devices apart.
        Log.Info("deviceUniqueIdentifier = " + (id.Length > 4 ? id[..4] + new string('*', id.Length - 4) : id));
        return id.PadRight(DUID_LENGTH, 'x')[..DUID_LENGTH];
    }

    public bool SequenceNotOk()
    {
        long expected = Sequences.GetValueOrDefault(key);
        if (seq != expected)
            Log.Error($"Save file is corrupted: Sequence correct={expected}, current={seq}");
        return seq != expected;
    }

    public bool DUIDNotOk()
    {
        if (duid != myDUID.Value)
            Log.Error($"Save file is corrupted: DUID correct={myDUID.Value}, current={duid}");
        return duid != myDUID.Value;
    }

    /// <summary>
    /// Reads the table. When the file and its copy are whole and alike, the table is exactly theirs, and a record from
    /// an earlier save is rejected. Otherwise the records themselves say their numbers: a record of this device is kept
    /// when its number is one that a readable table holds, or newer than all of them, so that no single damaged,
    /// deleted or swapped file costs more than its own record.
    /// </summary>
    private static OrderedDictionary<string, long> LoadSequence()
    {
        var table = ReadTable(SEQUENCE_FILE_PATH);
        var copy = ReadTable(SEQUENCE_COPY_PATH);
        if (table is not null && copy is not null && table.SequenceEqual(copy))
            return table;
        // A device that has saved nothing yet has nothing to lose.
        if (table is null && copy is null && RecordFiles.StoredKeys() is [])
            return [];
        if (table is null)
            Log.Error("The sequence file is damaged or missing: the records' own numbers stand in for it");
        else if (copy is null)
            Log.Warning("The copy of the sequence file is damaged or missing; the next save writes it again");
        else
            Log.Error("The sequence file and its copy differ: the records decide between them");

        OrderedDictionary<string, long> rebuilt = [];
        var keys = (table?.Keys ?? Enumerable.Empty<string>())
            .Concat(copy?.Keys ?? Enumerable.Empty<string>())
            .Concat(RecordFiles.StoredKeys())
            .Distinct();
        foreach (string key in keys.ToList())
        {
            long[] known = [.. new[] { table, copy }.Where(t => t?.ContainsKey(key) == true).Select(t => t![key])];
            long fallback = table?.GetValueOrDefault(key) ?? copy?.GetValueOrDefault(key) ?? 0;
            rebuilt[key] =
                OwnNumber(key) is { } own && (known.Contains(own) || known.All(number => own > number))
                    ? own
                    : fallback;
        }
        return rebuilt;
    }

    /// <summary>The table in a file, or null when the file is missing or not wholly a table.</summary>
    private static OrderedDictionary<string, long>? ReadTable(string path)
    {
        try
        {
            if (!DataFolder.Files.Exists(path))
                return null;
            string[] pieces = BaoMat.GiaiMa(DataFolder.Files.Read(path)).TrimEnd('\0').Split(Separator);
            if (pieces is not [.., ""] || pieces.Length % 2 != 1)
                return null;
            var table = new OrderedDictionary<string, long>();
            for (int i = 0; i + 1 < pieces.Length; i += 2)
            {
                if (
                    !IsKey(pieces[i])
                    || !long.TryParse(pieces[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out long number)
                    || !table.TryAdd(pieces[i], number)
                )
                    return null;
            }
            return table;
        }
        catch (Exception error) when (error.IsFileFailure() || error is CryptographicException or ArgumentException)
        {
            Log.Error($"The sequence file {Path.GetFileName(path)} cannot be read: {error.Message}");
            return null;
        }
    }

    /// <summary>The number of the record file in place, when it is whole and of this device.</summary>
    private static long? OwnNumber(string key) =>
        InPlace(key) is { } record && record.duid == myDUID.Value ? record.seq : null;

    /// <summary>Whether a whole record file in place was written under the device identifier.</summary>
    internal static bool AnyRecordUnder(string deviceId)
    {
        string duid = deviceId.PadRight(DUID_LENGTH, 'x')[..DUID_LENGTH];
        return RecordFiles.StoredKeys().Any(key => InPlace(key)?.duid == duid);
    }

    private static DataChecker? InPlace(string key)
    {
        try
        {
            if (RecordFiles.ReadInPlace(key) is not { Length: > 0 } bytes)
                return null;
            var record = new DataChecker(key, BaoMat.GiaiMa(bytes));
            JToken.Parse(record.json);
            return record;
        }
        catch (Exception error)
            when (error.IsFileFailure() || error is CryptographicException or FormatException or JsonException)
        {
            return null;
        }
    }

    internal static bool IsKey(string text) =>
        text.Length == LocalData.KEY_LENGTH && text.All(char.IsAsciiHexDigitUpper);
}
