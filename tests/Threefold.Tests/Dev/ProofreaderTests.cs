/*
 * Shows one label on a page and checks what Proofreader reports about it, with a null fault for
 * text that must pass. The same test then hides the page and asks for an unknown term.
 */
using Threefold.Dev;

namespace Threefold.Tests;

public sealed class ProofreaderTests
{
    [Theory]
    [InlineData("Fits", 600, null)]
    [InlineData("ไม่มีร่มเงา ไม่มีน้ำ", 260, null)]
    [InlineData("Far too many words for so small a label", 150, "does not fit")]
    [InlineData("A title that nothing narrows runs on past both edges of the screen", 2000, "wider than the screen")]
    [InlineData("Only fits when it is made very small indeed", 290, "too small")]
    [InlineData("ความคืบหน้าของคุณยังอยู่ในเครื่องนี้", 260, "middle of a word")]
    [InlineData("a\U0010FFF0", 600, "no installed font")]
    public void A_text_that_cannot_be_read_is_reported_while_it_is_shown(string text, float width, string? fault)
    {
        using var sandbox = new Sandbox();
        sandbox.StartEngine();
        // The height stays at 50, so only the text and the width decide each case.
        var label = new Label(text, new TextStyle { Wrap = true }).Sized(width, 50);
        var canvas = Scenes.Active.Add(new Canvas("Page", label));

        if (fault is null)
            Assert.Empty(Proofreader.Read());
        else
            Assert.Contains(fault, Assert.Single(Proofreader.Read()));

        // At zero opacity the label's own fault must disappear, which leaves the missing term as
        // the only report.
        canvas.Opacity = 0;
        Localization.Get("no_such_term");
        Assert.Equal(["there is no term Language/no_such_term"], Proofreader.Read());
    }
}
