/*
 * Writes small run logs with one JSON object per line, has ChapterCurve read them, and checks the
 * figures per chapter and the picture drawn from them. Printed makes each log in a temporary
 * folder that Dispose deletes with the picture.
 */
using Threefold.Dev;

namespace Threefold.Tests;

public sealed class ChapterCurveTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("curve").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_chapter_counts_its_battles_and_is_won_with_the_power_and_days_that_came_before_its_win()
    {
        // The third line has no chapter, so it must not count as a battle.
        var run = Printed(
            """{"result":"win","chapter":1,"day":0,"power":1500,"commander":3,"unlockChapter":1}""",
            """{"result":"loss","chapter":2,"day":1,"power":1800,"commander":4,"unlockChapter":1}""",
            """{"seeds":1,"wins":0}""",
            """{"result":"win","chapter":2,"day":3,"power":2100,"commander":5,"unlockChapter":2}""",
            """{"result":"loss","chapter":3,"day":4,"power":2200,"commander":5,"unlockChapter":2}"""
        );

        var chapters = ChapterCurve.Read([run]).Runs[0];

        Assert.Equal(ChapterDatas.NUMBER_CHAPTER, chapters.Length);
        Assert.Equal(new ChapterCurve.Chapter(1, 1, 0, 1500, 3), chapters[0]);
        // Two battles, won on day 3. Power 1800 and commander 4 come from the loss before the win,
        // not from the winning line with 2100 and 5.
        Assert.Equal(new ChapterCurve.Chapter(2, 2, 3, 1800, 4), chapters[1]);
        // Fought once but never won, so only the battle count is known.
        Assert.Equal(new ChapterCurve.Chapter(3, 1, null, null, null), chapters[2]);
        Assert.Equal(0, chapters[3].Battles);
    }

    [Fact]
    public void The_picture_is_drawn_for_runs_that_stopped_anywhere()
    {
        var runs = new[]
        {
            Printed("""{"result":"loss","chapter":1,"day":0,"power":1100,"commander":1,"unlockChapter":0}"""),
            Printed(),
        };
        var picture = new FileInfo(Path.Combine(folder, "curve.png"));

        ChapterCurve.Read(runs).Draw(picture);

        Assert.True(picture.Length > 0);
    }

    private FileInfo Printed(params string[] lines)
    {
        // The number of files already present serves as the index, so successive logs get
        // different names.
        var file = new FileInfo(Path.Combine(folder, $"run{Directory.GetFiles(folder).Length}.jsonl"));
        File.WriteAllLines(file.FullName, lines);
        return file;
    }
}
