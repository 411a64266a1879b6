using System.Text.RegularExpressions;

namespace Threefold.Dev;

/// <summary>Every term written out in the code has an English text, and every translation matches the English table.</summary>
public sealed partial class TermCheck : ContentCheck
{
    protected override void Inspect()
    {
        var english = Localization.Table(Localization.English);
        foreach (var fault in SourceFiles.Lines().GroupBy(line => line.File).SelectMany(UnknownTerms))
            Report(fault);
        GuardEach(
            Localization.Languages,
            language =>
            {
                foreach (var fault in Translation(language, english))
                    Report(fault);
            }
        );
    }

    /// <summary>A language without its file would show English throughout, so that is a fault, not a language to skip.</summary>
    public static IEnumerable<ContentFault> Translation(
        TextLanguage language,
        IReadOnlyDictionary<string, string> english
    )
    {
        string file = $"content/{language.File}";
        return Content.Exists(language.File)
            ? Compare(file, Localization.Table(language), english, language.Plurals)
            : [new ContentFault(file, "is missing")];
    }

    /// <summary>The terms that a piece of code names, with where each starts.</summary>
    public static IEnumerable<(string Term, int Index)> TermsIn(string code) =>
        TermUse().Matches(code).SelectMany(use => use.Groups["term"].Captures).Select(term => (term.Value, term.Index));

    /// <summary>
    /// A term that English counts (it has a form for one) needs each form of <paramref name="plurals"/>, and no
    /// other, in the table; each form has the placeholders of the English term.
    /// </summary>
    public static IEnumerable<ContentFault> Compare(
        string file,
        IReadOnlyDictionary<string, string> table,
        IReadOnlyDictionary<string, string> english,
        PluralRule plurals
    )
    {
        var counted = english.Keys.Select(term => CountedBase(term, english)).OfType<string>().ToHashSet();
        var expected = english
            .Where(entry => CountedBase(entry.Key, english) is null)
            .Concat(
                counted.SelectMany(term =>
                    plurals.Forms.Select(form => KeyValuePair.Create(PluralRule.KeyOf(term, form), english[term]))
                )
            )
            .ToDictionary();
        foreach (var (term, original) in expected)
        {
            if (!table.TryGetValue(term, out string? text))
                yield return new ContentFault(file, "is missing", Field: term);
            else if (!Placeholders(text).SetEquals(Placeholders(original)))
                yield return new ContentFault(file, "its placeholders differ from the English text's", Field: term);
            else if (Placeholder().Replace(text, "").AsSpan().ContainsAny('{', '}'))
                yield return new ContentFault(file, "has a stray brace", Field: term);
        }
        foreach (string term in table.Keys.Where(term => !expected.ContainsKey(term)))
            yield return CountedBase(term, english) is null
                ? new ContentFault(file, "is not in the English table", Field: term)
                : new ContentFault(file, "is a count's form that the language does not use", Field: term);
    }

    /// <summary>The counted term that <paramref name="term"/> is a form of, such as "days_left" of "days_left_one".</summary>
    private static string? CountedBase(string term, IReadOnlyDictionary<string, string> english)
    {
        int cut = term.LastIndexOf('_');
        return cut > 0 && PluralForms.Contains(term[(cut + 1)..]) && english.ContainsKey(term[..cut])
            ? term[..cut]
            : null;
    }

    // A file is searched whole, because the formatter may put an argument on the line after its call.
    private static IEnumerable<ContentFault> UnknownTerms(IGrouping<string, (string File, int Row, string Text)> lines)
    {
        string code = string.Join('\n', lines.Select(line => line.Text));
        return from use in TermsIn(code)
            where !Localization.Has(use.Term)
            let row = lines.ElementAt(code.AsSpan(0, use.Index).Count('\n')).Row
            select new ContentFault(lines.Key, $"there is no term \"{use.Term}\"", row);
    }

    private static readonly HashSet<string> PluralForms = ["zero", "one", "two", "few", "many"];

    private static HashSet<string> Placeholders(string text) =>
        [.. Placeholder().Matches(text).Select(match => match.Value)];

    [GeneratedRegex(@"\{\d+(:[^}]*)?\}")]
    private static partial Regex Placeholder();

    /// <summary>A full key anywhere, or a short one where a term is expected. One that is joined to more is only a prefix.</summary>
    [GeneratedRegex(
        """
            (?: "(?<term>Language/\w+)"
              | (?: \bUi\.(?:Dialog|Text|Heading|Paragraph|Note|Ribbon|Section|Button|CostButton|AdvertButton|Tab|Chip|Tag|Badge)\(
                  | \bLocalization\.(?:Get|Format)\( | \bGetLocalizeText\( | \bTerm\ = ) \s* "(?<term>[^"{]+)"
              | \bUi\.Tabs\( [^"()]*? (?: ,\s* "(?<term>[^"]+)" )+
            ) (?!\s*\+)
            """,
        RegexOptions.IgnorePatternWhitespace
    )]
    private static partial Regex TermUse();
}
