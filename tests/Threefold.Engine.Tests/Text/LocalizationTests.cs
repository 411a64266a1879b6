/*
 * Checks how terms are looked up, counted and bound to labels, against small language files
 * written for each test. The constructor points the static Content.Root at a temporary folder and
 * fills it, a test then sets the language and reads terms, and Dispose restores the root. The
 * files have gaps on purpose, so that fallbacks can be seen.
 */
namespace Threefold.Engine.Tests;

public sealed class LocalizationTests : EngineTest
{
    private static readonly int[] Counts = [0, 1, 2, 11];

    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the root as it was before
    /// the body replaces it.
    /// </summary>
    private readonly string realContent = Content.Root;
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("threefold-text-");

    public LocalizationTests()
    {
        Content.Root = folder.FullName;
        folder.CreateSubdirectory("text");
        File.WriteAllText(
            Content.FullPath("text/en.json"),
            """
            { "Language/gold": "Gold", "Language/day": "Day {0}",
              "Language/left": "{0} days left", "Language/left_one": "{0} day left" }
            """
        );
        File.WriteAllText(Content.FullPath("text/es.json"), """{ "Language/gold": "Oro" }""");
        File.WriteAllText(
            Content.FullPath("text/ar.json"),
            """{ "Language/left": "many {0}", "Language/left_one": "one {0}", "Language/left_two": "two {0}" }"""
        );
        File.WriteAllText(
            Content.FullPath("text/pt.json"),
            """{ "Language/left": "Faltam {0} dias", "Language/left_one": "Falta {0} dia" }"""
        );
        File.WriteAllText(Content.FullPath("text/ja.json"), """{ "Language/left": "残り{0}日" }""");
    }

    public override void Dispose()
    {
        // The root is static and outlives the test, so it goes back before the folder it points to
        // is deleted.
        Content.Root = realContent;
        folder.Delete(recursive: true);
        base.Dispose();
    }

    [Fact]
    public void A_term_falls_back_to_English_and_then_to_nothing()
    {
        Localization.CurrentLanguage = "Spanish";
        // An unknown language is ignored and Spanish stays, hence "Oro".
        Localization.CurrentLanguage = "Klingon";
        Assert.Equal(
            ("Oro", "Day 3", ""),
            (Localization.Get("Language/gold"), Localization.Format("day", 3), Localization.Get("silver"))
        );
        // Only a term that English lacks too is reported, under its full key even if asked for by
        // the short one. "day" came from English and is not listed.
        Assert.Equal(["Language/silver"], Localization.MissingTerms);
    }

    [Theory]
    [InlineData("English", "0 days left|1 day left|2 days left|11 days left")]
    [InlineData("Portuguese", "Falta 0 dia|Falta 1 dia|Faltam 2 dias|Faltam 11 dias")]
    [InlineData("Arabic", "many 0|one 1|two 2|many 11")]
    [InlineData("Japanese", "残り0日|残り1日|残り2日|残り11日")]
    // Spanish has no text of its own, so it reads as English, forms and all.
    [InlineData("Spanish", "0 days left|1 day left|2 days left|11 days left")]
    public void A_counted_term_takes_the_form_of_its_count_in_each_language(string language, string texts)
    {
        Localization.CurrentLanguage = language;
        // The count is passed twice: once to choose the form and once to fill the placeholder.
        Assert.Equal(texts, string.Join('|', Counts.Select(count => Localization.FormatCounted("left", count, count))));
    }

    [Fact]
    public void A_bound_label_follows_the_language_even_while_hidden_until_it_is_given_a_text()
    {
        Label[] labels = [.. Enumerable.Range(0, 3).Select(_ => Scene.Add(new Label { Term = "gold" }))];
        labels[1].Active = false;
        // Setting a text ends the binding, so the change of language below leaves this label
        // alone.
        labels[2].Text = "500";

        Localization.CurrentLanguage = "Spanish";
        labels[1].Active = true;

        Assert.Equal(["Oro", "Oro", "500"], labels.Select(label => label.Text));
    }
}
