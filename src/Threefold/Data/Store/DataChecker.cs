using System.Globalization;
using System.Security.Cryptography;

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
            DataFolder.Files.Replace(SEQUENCE_FILE_PATH, BaoMat.MaHoa(text));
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
        Log.Info("deviceUniqueIdentifier = " + id);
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

    private static OrderedDictionary<string, long> LoadSequence()
    {
        var table = new OrderedDictionary<string, long>();
        try
        {
            if (!DataFolder.Files.Exists(SEQUENCE_FILE_PATH))
                return table;
            string[] pieces = BaoMat
                .GiaiMa(DataFolder.Files.Read(SEQUENCE_FILE_PATH))
                .TrimEnd('\0')
                .Split(Separator, StringSplitOptions.RemoveEmptyEntries);
            for (int i = 0; i + 1 < pieces.Length; i += 2)
                table.Add(pieces[i], long.Parse(pieces[i + 1], CultureInfo.InvariantCulture));
        }
        catch (Exception error)
            when (error.IsFileFailure()
                || error is CryptographicException or FormatException or OverflowException or ArgumentException
            )
        {
            Log.Error($"The sequence file is damaged after {table.Count} entries: {error.Message}");
        }
        return table;
    }
}
