/*
 * Checks TermCheck on small inputs: the terms it finds in source code, and the faults it finds
 * when a translation table is compared with the English one. The game is started only where real
 * language files are read; the other tests build their tables in memory.
 */
using Threefold.Dev;

namespace Threefold.Tests;

public sealed class TermCheckTests
{
    /// <summary>
    /// Terms are expected in the order of the code, joined by spaces. Empty text and Ui.Literal
    /// give none, and neither does a term that is put together at run time from a prefix and an id.
    /// </summary>
    [Theory]
    [InlineData("Ui.Dialog(\n  \"title\", Ui.Text(\"\"), Ui.Heading(Ui.Literal(\"x\")))", "title")]
    [InlineData("Ui.Tabs(Select, \"a\", \"b\")", "a b")]
    [InlineData("Show(\"Language/a\"); Localization.Format(\"b\", 1); label.Term = \"c\";", "Language/a b c")]
    [InlineData("Localization.Get(\"Language/tut_\" + id); Localization.Get($\"Language/tut_{id}\");", "")]
    public void Whole_terms_are_found_in_code(string code, string terms) =>
        Assert.Equal(terms, string.Join(' ', TermCheck.TermsIn(code).Select(use => use.Term)));

    [Fact]
    public void A_language_without_its_file_is_a_fault()
    {
        using var game = TestGame.Start();
        var english = Localization.Table(Localization.English);
        Assert.Empty(TermCheck.Translation(Localization.Languages[5], english));
        Assert.Equal(
            "content/text/xx.json: is missing",
            Assert.Single(TermCheck.Translation(new TextLanguage("Nowhere", "xx"), english)).ToString()
        );
    }

    [Fact]
    public void A_translation_must_match_the_English_table()
    {
        // Only "fine" passes, since placeholders may change their order. The others fail in turn:
        // one is missing, one loses {0}, one has an unclosed brace, and "extra" is not in the
        // English table.
        var english = new Dictionary<string, string>
        {
            ["fine"] = "{0} of {1}",
            ["absent"] = "x",
            ["lost"] = "{0}",
            ["brace"] = "x",
        };
        var other = new Dictionary<string, string>
        {
            ["fine"] = "{1}: {0}",
            ["lost"] = "y",
            ["brace"] = "{y",
            ["extra"] = "y",
        };
        Assert.Equal(
            ["absent", "lost", "brace", "extra"],
            TermCheck.Compare("es.json", other, english, PluralRule.One).Select(fault => fault.Field)
        );
    }

    [Fact]
    public void A_counted_term_needs_the_forms_of_the_language_and_no_others()
    {
        // Arabic is checked with a rule that needs both a singular and a dual, so left_two is
        // missing, and its left_one lacks {0}. Japanese is checked with no count forms, so
        // left_one is a fault although its placeholders match.
        var english = new Dictionary<string, string> { ["left"] = "{0} days", ["left_one"] = "{0} day" };
        var arabic = new Dictionary<string, string> { ["left"] = "{0}", ["left_one"] = "x" };
        var japanese = new Dictionary<string, string> { ["left"] = "{0}日", ["left_one"] = "{0}日" };
        Assert.Equal(
            ["left_one: its placeholders differ from the English text's", "left_two: is missing"],
            TermCheck.Compare("ar.json", arabic, english, PluralRule.SingleAndDual).Select(Fault)
        );
        Assert.Equal(
            ["left_one: is a count's form that the language does not use"],
            TermCheck.Compare("ja.json", japanese, english, PluralRule.None).Select(Fault)
        );
        Assert.Empty(TermCheck.Compare("en.json", english, english, PluralRule.One));

        static string Fault(ContentFault fault) => $"{fault.Field}: {fault.Problem}";
    }
}
