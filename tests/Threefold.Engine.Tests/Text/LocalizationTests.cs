namespace Threefold.Engine.Tests;

public sealed class LocalizationTests : EngineTest
{
    private readonly string realContent = Content.Root;
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("threefold-text-");

    public LocalizationTests()
    {
        Content.Root = folder.FullName;
        folder.CreateSubdirectory("text");
        File.WriteAllText(
            Content.FullPath("text/en.json"),
            """{ "Language/gold": "Gold", "Language/day": "Day {0}" }"""
        );
        File.WriteAllText(Content.FullPath("text/es.json"), """{ "Language/gold": "Oro" }""");
    }

    public override void Dispose()
    {
        Content.Root = realContent;
        folder.Delete(recursive: true);
        base.Dispose();
    }

    [Fact]
    public void A_term_falls_back_to_English_and_then_to_nothing()
    {
        Localization.CurrentLanguage = "Spanish";
        Localization.CurrentLanguage = "Klingon";
        Assert.Equal(
            ("Oro", "Day 3", ""),
            (Localization.Get("Language/gold"), Localization.Format("day", 3), Localization.Get("silver"))
        );
        Assert.Equal(["Language/silver"], Localization.MissingTerms);
    }

    [Fact]
    public void A_bound_label_follows_the_language_even_while_hidden_until_it_is_given_a_text()
    {
        Label[] labels = [.. Enumerable.Range(0, 3).Select(_ => Scene.Add(new Label { Term = "gold" }))];
        labels[1].Active = false;
        labels[2].Text = "500";

        Localization.CurrentLanguage = "Spanish";
        labels[1].Active = true;

        Assert.Equal(["Oro", "Oro", "500"], labels.Select(label => label.Text));
    }
}
