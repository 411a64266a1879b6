/*
 * Each case copies the content, replaces the first step of HowToPlay with one the player could not
 * pass, and runs TutorialCheck, which must report it against the tutorial file.
 */
using Threefold.Dev;

namespace Threefold.Tests;

/// <summary>Runs the tutorial check on a copy of the content, with one step of the play tutorial broken.</summary>
public sealed class TutorialCheckTests : IDisposable
{
    /// <summary>
    /// Group 1 holds the text before the step, so the replacement "$1" + broken puts it back and
    /// swaps the step object alone.
    /// </summary>
    private const string FirstPlayStep = @"(""HowToPlay"": \{\s*""baseSteps"": \[\s*)\{ ""character"": ""Crowboy"" \}";

    private readonly ContentCopy copy = new("");

    public void Dispose() => copy.Dispose();

    /// <summary>
    /// The same step is broken in two ways, and each must get its own message under index 0.
    /// </summary>
    [Theory]
    [InlineData(@"{ ""type"": ""SafeSpace"" }", "HowToPlay[0]: nothing is lifted at this step")]
    [InlineData(@"{ ""type"": ""Dialog"" }", "HowToPlay[0]: the line has no speaker")]
    public void A_step_that_could_not_be_passed_is_named(string broken, string expected)
    {
        copy.Break(TutorialDic.Path, FirstPlayStep, "$1" + broken);

        Assert.Contains(
            new TutorialCheck().Run().Select(fault => fault.ToString()),
            fault =>
                fault.StartsWith($"content/{TutorialDic.Path}", StringComparison.Ordinal) && fault.Contains(expected)
        );
    }
}
