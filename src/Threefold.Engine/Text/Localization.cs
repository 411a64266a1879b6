namespace Threefold.Engine;

/// <summary>The texts of content/text by term. A term that the current language lacks is given in English.</summary>
public static class Localization
{
    /// <summary>What every term's key starts with.</summary>
    public const string Category = "Language/";

    public static readonly TextLanguage English = new("English", "en") { Plurals = PluralRule.One };

    /// <summary>In the order of the ids that the settings store.</summary>
    public static readonly IReadOnlyList<TextLanguage> Languages =
    [
        English,
        new("Arabic", "ar") { Plurals = PluralRule.SingleAndDual },
        new("Korean", "ko"),
        new("Japanese", "ja"),
        new("Chinese", "zh") { FontLanguage = "zh-CN" },
        new("Thai", "th"),
        new("Portuguese", "pt") { Plurals = PluralRule.UpToOne },
        new("Spanish", "es") { Plurals = PluralRule.One },
        new("Vietnamese", "vi"),
    ];

    private static readonly Dictionary<TextLanguage, Dictionary<string, string>> Tables = [];
    private static readonly HashSet<string> ReportedMissing = [];

    // Short terms by their full keys, so that a label shown again does not build its key anew.
    private static readonly Dictionary<string, string> ShortKeys = [];

    static Localization() =>
        StaticState.OnReset(() =>
        {
            Current = English;
            Changed = null;
            Tables.Clear();
            ReportedMissing.Clear();
            ShortKeys.Clear();
        });

    public static event Action? Changed;

    /// <summary>The terms that were asked for in this run and that no table has.</summary>
    public static IReadOnlyCollection<string> MissingTerms => ReportedMissing;

    public static TextLanguage Current { get; private set; } = English;

    /// <summary>The current language's English name. Setting one that is unknown changes nothing.</summary>
    public static string CurrentLanguage
    {
        get => Current.Name;
        set
        {
            if (Languages.FirstOrDefault(language => language.Name == value) is not { } chosen || chosen == Current)
                return;
            Current = chosen;
            Changed?.Invoke();
        }
    }

    /// <summary>The text of "Language/gold", or of "gold" for short. An unknown term is logged and reads as nothing.</summary>
    public static string Get(string term)
    {
        string key = Key(term);
        if (Table(Current).TryGetValue(key, out string? text) || Table(English).TryGetValue(key, out text))
            return text;
        if (ReportedMissing.Add(key))
            Log.Warning($"The term {key} has no text");
        return "";
    }

    /// <summary>The term's text with {0}, {1}… filled in.</summary>
    public static string Format(string term, params ReadOnlySpan<object?> values) => string.Format(Get(term), values);

    /// <summary>
    /// The text of a counted term in the form that <paramref name="count"/> takes in the current language, as
    /// "1 day left" and "3 days left". A form that the table lacks is given by the term's general text.
    /// </summary>
    public static string Counted(string term, int count)
    {
        string key = Key(term);
        var language = Table(Current).ContainsKey(key) ? Current : English;
        string form = PluralRule.KeyOf(key, language.Plurals.Of(count));
        return form != key && Table(language).TryGetValue(form, out string? text) ? text : Get(key);
    }

    /// <summary>A counted term's text for <paramref name="count"/> with {0}, {1}… filled in.</summary>
    public static string FormatCounted(string term, int count, params ReadOnlySpan<object?> values) =>
        string.Format(Counted(term, count), values);

    public static bool Has(string term) => Table(English).ContainsKey(Key(term));

    /// <summary>A language's own texts by full key; none when it has no file.</summary>
    public static IReadOnlyDictionary<string, string> Table(TextLanguage language)
    {
        if (!Tables.TryGetValue(language, out var table))
            Tables[language] = table =
                language == English || Content.Exists(language.File)
                    ? Content.ReadJson<Dictionary<string, string>>(language.File)
                    : [];
        return table;
    }

    private static string Key(string term)
    {
        if (term.Contains('/'))
            return term;
        if (!ShortKeys.TryGetValue(term, out string? key))
            ShortKeys[term] = key = Category + term;
        return key;
    }
}
