namespace Threefold.Engine;

/// <summary>
/// How a language changes a counted word with the count: which forms it has besides the general one, and which of
/// them a count takes. A counted term keeps the general form under its own key and each other form under the key
/// with "_" and the form's name added, as "days_left" and "days_left_one".
/// </summary>
public sealed class PluralRule
{
    public const string Other = "other";

    /// <summary>One form for every count, as in Japanese, Korean, Chinese, Thai and Vietnamese.</summary>
    public static readonly PluralRule None = new([], _ => Other);

    /// <summary>A form for exactly one, as in English and Spanish.</summary>
    public static readonly PluralRule One = new(["one"], count => count == 1 ? "one" : Other);

    /// <summary>Portuguese counts none with one: "0 dia", "1 dia", "2 dias".</summary>
    public static readonly PluralRule UpToOne = new(["one"], count => count is 0 or 1 ? "one" : Other);

    /// <summary>
    /// Arabic's single and dual. Its texts for other counts are worded to read right for any of them, as
    /// "{0} من الفتحات", so the general form serves the rest.
    /// </summary>
    public static readonly PluralRule SingleAndDual = new(
        ["one", "two"],
        count =>
            count switch
            {
                1 => "one",
                2 => "two",
                _ => Other,
            }
    );

    private readonly Func<int, string> formOf;

    private PluralRule(string[] forms, Func<int, string> formOf) => (Forms, this.formOf) = (forms, formOf);

    /// <summary>The forms besides the general one, each of which a counted term must have.</summary>
    public IReadOnlyList<string> Forms { get; }

    /// <summary>The name of the form that <paramref name="count"/> takes, or <see cref="Other"/>.</summary>
    public string Of(int count) => formOf(count);

    /// <summary>The key that holds a counted term's form.</summary>
    public static string KeyOf(string term, string form) => form == Other ? term : $"{term}_{form}";
}
