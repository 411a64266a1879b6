using System.Runtime.CompilerServices;

namespace Threefold.Dev;

/// <summary>
/// The rules that one sheet is held to. A column is given as <c>row => row.field</c>, and a fault is reported under
/// that field's name and the line of its row.
/// </summary>
public sealed class SheetRules<T>
    where T : ISheetRow
{
    private readonly List<ContentFault> faults;
    private readonly List<int> lines = [];

    internal SheetRules(List<ContentFault> faults)
    {
        this.faults = faults;
        Rows = (T[])SheetReader.Read(typeof(T), lines);
    }

    public T[] Rows { get; }

    private static string File => $"content/{SheetReader.PathOf(typeof(T))}";

    /// <summary>The keys run 0, 1, 2... and there are exactly this many.</summary>
    public SheetRules<T> Keys(int count) => Keys(count, count);

    public SheetRules<T> Keys(int atLeast, int atMost)
    {
        var key = SheetReader.FieldsOf(typeof(T))[0];
        var gap = Enumerable.Range(0, Rows.Length).FirstOrDefault(i => !i.Equals(key.GetValue(Rows[i])), -1);
        if (gap >= 0)
            faults.Add(new ContentFault(File, $"must be {gap}: keys run from 0 without gaps", lines[gap], key.Name));
        return Require(Rows.Length >= atLeast, $"has {Rows.Length} rows, and the game reads {atLeast}")
            .Require(Rows.Length <= atMost, $"has {Rows.Length} rows, and the game has room for {atMost}");
    }

    /// <summary>The keys run 0, 1, 2... as far as the designer likes.</summary>
    public SheetRules<T> KeysFrom0(int atLeast = 1) => Keys(atLeast, int.MaxValue);

    /// <summary>A rule about the sheet as a whole.</summary>
    public SheetRules<T> Require(bool holds, string problem)
    {
        if (!holds)
            faults.Add(new ContentFault(File, problem));
        return this;
    }

    public SheetRules<T> Each(string field, Func<T, bool> holds, string problem) =>
        Report(field, index => holds(Rows[index]) ? null : problem);

    public SheetRules<T> Positive(Func<T, float> column, [CallerArgumentExpression(nameof(column))] string name = "") =>
        Each(FieldIn(name), row => column(row) > 0, "must be above 0");

    public SheetRules<T> Between(
        Func<T, float> column,
        float least,
        float most,
        [CallerArgumentExpression(nameof(column))] string name = ""
    ) => Each(FieldIn(name), row => column(row) >= least && column(row) <= most, $"must be from {least} to {most}");

    public SheetRules<T> Length(
        Func<T, Array> column,
        int length,
        [CallerArgumentExpression(nameof(column))] string name = ""
    ) => Each(FieldIn(name), row => column(row).Length == length, $"must have {length} entries");

    /// <summary>Each row's value is above the one before.</summary>
    public SheetRules<T> Rising(Func<T, float> column, [CallerArgumentExpression(nameof(column))] string name = "") =>
        Pairs(FieldIn(name), (before, row) => column(row) > column(before), "must be above the row before");

    public SheetRules<T> NeverFalling(
        Func<T, float> column,
        [CallerArgumentExpression(nameof(column))] string name = ""
    ) => Pairs(FieldIn(name), (before, row) => column(row) >= column(before), "must not be below the row before");

    public SheetRules<T> Pairs(string field, Func<T, T, bool> holds, string problem) =>
        Report(field, index => index == 0 || holds(Rows[index - 1], Rows[index]) ? null : problem);

    /// <summary>The column holds one reward that its screen can grant and show.</summary>
    public SheetRules<T> Reward(
        Func<T, int[]> column,
        RewardRule rule,
        [CallerArgumentExpression(nameof(column))] string name = ""
    ) => Report(FieldIn(name), index => rule.ProblemWith(column(Rows[index])));

    /// <summary>The term that the game builds from each row exists.</summary>
    public SheetRules<T> Term(string field, Func<T, string> term) =>
        Report(
            field,
            index => term(Rows[index]) is var key && Localization.Has(key) ? null : $"there is no term \"{key}\""
        );

    private static string FieldIn(string lambda) => lambda[(lambda.LastIndexOf('.') + 1)..];

    private SheetRules<T> Report(string field, Func<int, string?> problemAt)
    {
        for (var index = 0; index < Rows.Length; index++)
        {
            if (problemAt(index) is { } problem)
                faults.Add(new ContentFault(File, problem, lines[index], field));
        }
        return this;
    }
}
