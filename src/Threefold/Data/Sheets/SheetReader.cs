using System.Globalization;
using System.Reflection;
using CsvHelper;
using CsvHelper.Configuration;

namespace Threefold;

/// <summary>
/// Reads content/sheets/ROWCLASS.csv. The header names the fields, a cell holds an array as numbers between spaces,
/// and a line that starts with # is a comment. Faults name the file, the line and the field.
/// </summary>
public static class SheetReader
{
    private static readonly CsvConfiguration Format = new(CultureInfo.InvariantCulture)
    {
        AllowComments = true,
        TrimOptions = TrimOptions.Trim,
        BadDataFound = null,
    };

    public static string PathOf(Type rowType) => $"sheets/{rowType.Name}.csv";

    /// <summary>The public fields of a class in the order of their declaration.</summary>
    public static FieldInfo[] FieldsOf(Type type) =>
        [.. type.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken)];

    /// <param name="lines">If given, receives the line of the file on which each row stands.</param>
    public static Array Read(Type rowType, List<int>? lines = null)
    {
        using var csv = new CsvParser(new StringReader(Content.ReadText(PathOf(rowType))), Format);
        var fields = FieldsOf(rowType);
        string[] header = csv.Read() && csv.Record is { } names ? names : [];
        if (header.Except(fields.Select(field => field.Name)).FirstOrDefault() is { } stranger)
            throw Fault(stranger, "no such field");
        if (fields.FirstOrDefault(field => header.Count(field.Name.Equals) != 1) is { } absent)
            throw Fault(absent.Name, "the header must name this field once");

        var rows = new List<object>();
        var keys = new HashSet<object?>();
        while (csv.Read() && csv.Record is { } cells)
        {
            if (cells.Length != header.Length)
            {
                string firstAmiss = header[Math.Min(cells.Length, header.Length - 1)];
                throw Fault(firstAmiss, $"the row has {cells.Length} cells and the header {header.Length}");
            }

            object row = Activator.CreateInstance(rowType)!;
            foreach (var field in fields)
                field.SetValue(row, ReadCell(field, cells[Array.IndexOf(header, field.Name)]));
            if (!keys.Add(fields[0].GetValue(row)))
                throw Fault(fields[0].Name, $"the key {fields[0].GetValue(row)} is used twice");
            rows.Add(row);
            lines?.Add(csv.RawRow);
        }

        var typed = Array.CreateInstance(rowType, rows.Count);
        rows.ToArray().CopyTo(typed, 0);
        return typed;

        object ReadCell(FieldInfo field, string cell)
        {
            try
            {
                return ParseCell(field.FieldType, cell);
            }
            catch (Exception error) when (error is FormatException or OverflowException)
            {
                throw Fault(field.Name, $"\"{cell}\" is not a valid {field.FieldType.Name}");
            }
        }

        ContentException Fault(string field, string problem) =>
            new(PathOf(rowType), $"line {csv.RawRow}, field {field}: {problem}");
    }

    private static object ParseCell(Type type, string cell)
    {
        if (type == typeof(int[]))
            return Array.ConvertAll(Entries(cell), int.Parse);
        if (type == typeof(float[]))
            return Array.ConvertAll(Entries(cell), ParseFloat);
        return type == typeof(float) ? ParseFloat(cell) : Convert.ChangeType(cell, type, CultureInfo.InvariantCulture);
    }

    private static string[] Entries(string cell) => cell.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    // Without group separators, so that a decimal comma is a fault instead of a number ten times too large.
    private static float ParseFloat(string text) =>
        float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture) is var value && float.IsFinite(value)
            ? value
            : throw new FormatException();
}
