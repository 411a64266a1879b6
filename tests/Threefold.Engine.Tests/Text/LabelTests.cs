/*
 * Checks how text is shaped, broken into lines, fitted into labels and drawn. Tests of line
 * breaking call ShapedText.Get with a wrap width in multiples of the font size, while those of
 * fitting give a Label its size and read its Layout. The drawing tests step the game loop into a
 * DrawList and count quads, batches and pages. A glyph's Character is an index into the source
 * text, which lets a test trace each line back to its characters.
 */
namespace Threefold.Engine.Tests;

public sealed class LabelTests : EngineTest
{
    private static readonly TextStyle Outlined = new() { Outline = 0.1f, Shadow = 0.05f };

    [Theory]
    [InlineData("Claim", false, 400, 60, 1, false, false)]
    [InlineData("Claim all rewards", false, 250, 60, 1, true, false)]
    [InlineData("Claim all rewards", false, 60, 60, 1, true, true)]
    [InlineData("Claim all rewards", true, 250, 200, 2, false, false)]
    [InlineData("Claim all rewards", true, 250, 70, 2, true, false)]
    [InlineData("Achievements", true, 220, 200, 1, true, false)]
    [InlineData("Open \n 01:00", false, 400, 200, 2, false, false)]
    public void A_text_wraps_then_shrinks_then_reports_clipping(
        string text,
        bool wrap,
        float width,
        float height,
        int lines,
        bool shrunk,
        bool clipped
    )
    {
        var label = new Label(text, Outlined with { Wrap = wrap }).Sized(width, height);
        Assert.Equal(
            (lines, shrunk, clipped),
            (label.Layout.LineCount, label.Layout.FontSize < Outlined.Size, label.IsClipped)
        );
    }

    [Fact]
    public void A_label_gets_the_room_it_asks_for_and_grows_when_a_column_narrows_it()
    {
        var label = new Label("Survive until the helicopter arrives", Outlined with { Wrap = true });
        var column = new Column(label);
        Assert.Equal((1, Outlined.Size), (label.Layout.LineCount, label.Layout.FontSize));

        column.Wide(460);
        Assert.Equal((2, Outlined.Size), (label.Layout.LineCount, label.Layout.FontSize));
        // The column grows to two full lines: without a fixed height the label asks for more room
        // instead of shrinking.
        Assert.Equal(2 * Outlined.Size * Outlined.LineSpacing, column.Height, 0.01f);
    }

    [Theory]
    [InlineData("a<color=#ff0000>b<COLOR=#00FF0080>c</color>d</color>e", true, "- FF0000FF 00FF0080 FF0000FF -")]
    [InlineData("a</color><color=#ff0000>b", true, "- FF0000FF")]
    [InlineData("</color>", false, "- - - - - - - -")]
    [InlineData("<color=#f>", true, "- - - - - - - - - -")]
    public void Colour_tags_nest_and_can_be_switched_off(string text, bool rich, string colors)
    {
        var glyphs = ShapedText.Get(text, new TextStyle { Rich = rich }).Lines[0].Glyphs;
        Assert.Equal(colors, string.Join(' ', glyphs.Select(glyph => glyph.Color?.ToHex() ?? "-")));
    }

    [Fact]
    public void Arabic_runs_from_the_right_and_an_unknown_character_is_reported()
    {
        var glyphs = ShapedText.Get("10 دقائق", Outlined).Lines[0].Glyphs.OrderBy(glyph => glyph.Offset.X).ToList();
        // The number comes first in the text, so it stands at the far right, yet its own digits
        // still run from left to right: index 0, then 1.
        Assert.Equal([0, 1], glyphs.TakeLast(2).Select(glyph => glyph.Character));
        // The text holds a newline, which must not count as a missing glyph.
        Assert.False(new Label("عربي 한국인 日本 中国人 แบบไทย TiếngViệt\nok").LacksGlyph);
        Assert.True(new Label("a\U0010FFF0").LacksGlyph);
    }

    [Fact]
    public void Korean_breaks_between_words_and_the_typewriter_counts_only_the_text()
    {
        Localization.CurrentLanguage = "Korean";
        const string text = "보물 상자와 함께 분대에 합류합니다";
        var shaped = ShapedText.Get(text, Outlined, wrapWidth: 7);
        Assert.InRange(shaped.Lines.Length, 3, 5);
        // Each later line must begin right after a space. The smallest index is taken, so the
        // check does not depend on the order of the glyphs.
        Assert.All(shaped.Lines.Skip(1), line => Assert.Equal(' ', text[line.Glyphs.Min(g => g.Character) - 1]));
        // Spaces count as characters here although they have no glyph, as the next assertion shows
        // by comparing against the text without them.
        Assert.Equal(text.Length, shaped.CharacterCount);
        Assert.Equal(
            text.Replace(" ", ""),
            string.Concat(shaped.Lines.SelectMany(line => line.Glyphs).Select(g => text[g.Character]))
        );
    }

    [Theory]
    [InlineData("プレイした日ごとにギフトを1つ受け取れます。今月プレイした日数で宝箱が開きます。", 23, "今月")]
    [InlineData("チャプターをクリアするたびに、報酬の多い難しいレベルが開きます。", 22, "難しい")]
    [InlineData("このヒーローはヒーローガチャで手に入ります", 9, "ヒーローガチャで")]
    [InlineData("装備をレベル1に戻し、強化費用の100%を受け取ります。", 23, "受け取ります")]
    public void Japanese_breaks_between_phrases(string text, float wrapWidth, string kept)
    {
        Localization.CurrentLanguage = "Japanese";
        var shaped = ShapedText.Get(text, new TextStyle(), wrapWidth);
        var lines = shaped.Lines.Select(line => string.Concat(line.Glyphs.Select(g => text[g.Character]))).ToList();
        // On a single line the phrase would be whole in any case, so the text must really have
        // been broken.
        Assert.True(lines.Count > 1);
        Assert.Contains(lines, line => line.Contains(kept));
        // Breaking must neither lose nor add a character.
        Assert.Equal(text, string.Concat(lines));
    }

    [Fact]
    public void A_Japanese_word_longer_than_its_line_shrinks_rather_than_being_cut()
    {
        Localization.CurrentLanguage = "Japanese";
        var label = new Label("最大エネルギー", Outlined with { Wrap = true }).Sized(200, 200);
        Assert.Equal(
            (1, true, false),
            (label.Layout.LineCount, label.Layout.FontSize < Outlined.Size, label.Layout.SplitsWord)
        );

        // A line that would start with a comma counts as a cut too, so the label shrinks until it does not.
        const string text = "クールタイム-25%、移動速度+8%";
        var cut = Enumerable
            .Range(10, 10)
            .Select(width => ShapedText.Get(text, new TextStyle(), width / 2f))
            .Where(shaped => shaped.Lines.Skip(1).Any(line => text[line.Glyphs.Min(g => g.Character)] == '、'))
            .ToList();
        Assert.NotEmpty(cut);
        Assert.All(cut, shaped => Assert.True(shaped.SplitsWord));
    }

    [Fact]
    public void A_mark_that_ends_a_word_is_never_left_alone_at_the_start_of_a_line()
    {
        const string text = "Welcome, Commander!";
        var style = Outlined with { Wrap = true };
        var widths = Enumerable.Range(16, 120).Select(tenth => tenth / 10f);
        // The widest of the widths from 1.6 to 13.5 at which the mark stands alone at the start of
        // a line. Last throws if there is none, so the test cannot pass by missing the case.
        float cut = widths.Last(width =>
            ShapedText.Get(text, style, width).Lines.Skip(1).Any(line => text[line.Glyphs[0].Character] == '!')
        );
        Assert.True(ShapedText.Get(text, style, cut).SplitsWord);

        // Turns the wrap width into the label's units by multiplying by the font size. At this
        // width full size would cut the mark off, so the label has to come out smaller.
        var label = new Label(text, style).Sized(cut * Outlined.Size, 200);
        Assert.True(label.Layout.FontSize < Outlined.Size);
        Assert.False(label.Layout.SplitsWord);
    }

    /// <summary>A number over the field and the same digits among a crowd each stay on their own group's page.</summary>
    [Fact]
    public void The_letters_of_a_crowd_are_kept_apart_from_the_same_letters_over_it()
    {
        var crowd = Outlined with { Crowd = true };
        Art.PreloadText("123", crowd);
        Scene.Add(new Canvas("Hud", new Label("123", Outlined), new Label("123", crowd), new Label("321", Outlined)));
        var list = new DrawList();
        GameLoop.Step(FrameSeconds, list);

        // The crowd's label lies between the other two in drawing order, so these cannot be merged
        // into one batch although they share page 1.
        Assert.Equal([1, 0, 1], list.Batches.ToArray().Select(batch => batch.Page));
    }

    [Fact]
    public void A_running_score_stays_in_one_draw_call_and_the_cache_stays_bounded()
    {
        var label = new Label("", Outlined);
        Scene.Add(new Canvas("Hud", label));
        var list = new DrawList();
        // Goes through 5000 different texts, more than the cache may hold, so the bound below is
        // really put to the test.
        for (int score = 1000; score < 6000; score++)
        {
            label.Text = $"{score}";
            GameLoop.Step(FrameSeconds, list);
        }
        // The crowd's page, which stays empty, and the one the letters share.
        Assert.Equal((4 * 3, 1, 2), (list.QuadCount, list.DrawCalls, list.Atlas.PageCount));
        Assert.InRange(ShapedText.CachedCount, 0, 2048);

        label.VisibleCharacters = 1;
        GameLoop.Step(FrameSeconds, list);
        Assert.Equal(3, list.QuadCount);
    }

    [Fact]
    public void Changing_digits_and_drawing_a_label_allocate_nothing()
    {
        Scene.Place(new Camera());
        Scene.Add(new Canvas("Hud", new Label("Score", Outlined)));
        var digits = Scene.Place(new DigitText(Outlined));
        var list = new DrawList();
        Assert.Equal(0, Garbage.WhenWarm(Count));
        // Shows that both texts were really drawn, as a loop that draws nothing would allocate
        // nothing either. The last number shown is 199.
        Assert.True(list.QuadCount >= "Score199".Length * 3);

        void Count()
        {
            for (int i = 100; i < 200; i++)
            {
                digits.Show(i);
                GameLoop.Step(FrameSeconds, list);
            }
        }
    }
}
