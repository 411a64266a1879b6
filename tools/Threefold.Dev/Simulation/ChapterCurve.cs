/*
 * Turns the battles of one or more runs into per-chapter figures and draws them as a picture. Of
 * takes battle reports in memory and Read takes printed JSON lines; both reduce a run to Battle
 * records, and Chapters folds those into one entry per campaign chapter. Draw then builds an SVG
 * text with a legend and four stacked panels, each filled by DrawPanel, and rasterises it to a
 * PNG. Runs keep their order throughout, so a run's index picks the same colour in the legend and
 * in every panel.
 */
using System.Globalization;
using System.Text;
using Newtonsoft.Json.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Threefold.Dev;

/// <summary>
/// How runs of battles on one account went through the campaign, chapter by chapter: the battles each took, the local
/// days it took and the leader's power that won it. It draws them as a PNG picture, one line a run.
/// </summary>
public sealed class ChapterCurve
{
    private const int Width = 1080;
    private const int PanelHeight = 380;
    private const int Margin = 64;
    private const int Gap = 40;
    /// <summary>
    /// Counts the intervals, not the lines: each panel gets one grid line more, at 0.
    /// </summary>
    private const int Ticks = 4;
    private const string Ink = "#fff4dc";
    private const string Panel = "#2b2d52";
    private const string Grid = "#3b3e73";

    /// <summary>One colour a run, bright on the indigo panels.</summary>
    private static readonly string[] Colours = ["#ffc933", "#5fd35f", "#3fa9f5", "#f5564e", "#c58cf5", "#ff8f3f"];

    /// <summary>
    /// Each array holds one entry per campaign chapter, with chapter n at index n - 1, whether it
    /// was won or not.
    /// </summary>
    private readonly List<Chapter[]> runs;

    private ChapterCurve(List<Chapter[]> runs) => this.runs = runs;

    /// <summary>
    /// A chapter of one run: its campaign battles, the days spent in it, and the power and commander level that won it.
    /// </summary>
    /// <param name="Days">Null while it is not won.</param>
    public sealed record Chapter(int Number, int Battles, int? Days, float? Power, int? Commander);

    /// <summary>The battles of one run, from what it printed.</summary>
    private sealed record Battle(int Chapter, bool IsWin, int Day, float Power, int Commander, int Unlocked);

    public IReadOnlyList<Chapter[]> Runs => runs;

    /// <summary>
    /// Reports without a chapter are dropped, and other missing numbers become 0. A win without
    /// unlockChapter therefore counts as a battle played but never as the chapter's win.
    /// </summary>
    public static ChapterCurve Of(IEnumerable<IEnumerable<BattleReport>> runs) =>
        new([
            .. runs.Select(run =>
                Chapters([
                    .. run.Where(report => report.chapter is not null)
                        .Select(report => new Battle(
                            report.chapter!.Value,
                            report.result == "win",
                            report.day ?? 0,
                            report.power ?? 0,
                            report.commander ?? 0,
                            report.unlockChapter ?? 0
                        )),
                ])
            ),
        ]);

    /// <summary>Reads the lines that runs of battles printed, a file a run; lines other than battles are passed over.</summary>
    public static ChapterCurve Read(IEnumerable<FileInfo> files) =>
        new([
            .. files.Select(file =>
                Chapters([
                    .. File.ReadLines(file.FullName)
                        .Where(line => line.StartsWith('{'))
                        .Select(JObject.Parse)
                        .Where(line => line["chapter"]?.Type == JTokenType.Integer)
                        .Select(line => new Battle(
                            (int)line["chapter"]!,
                            (string?)line["result"] == "win",
                            (int?)line["day"] ?? 0,
                            (float?)line["power"] ?? 0,
                            (int?)line["commander"] ?? 0,
                            (int?)line["unlockChapter"] ?? 0
                        )),
                ])
            ),
        ]);

    /// <summary>
    /// The battles must be in the order they were played, since both the first win and the battle
    /// before it are found by position.
    /// </summary>
    private static Chapter[] Chapters(List<Battle> battles)
    {
        var chapters = new Chapter[ChapterDatas.NUMBER_CHAPTER];
        // Days are counted from the previous won chapter: wins of chapter 1 on day 2 and chapter 2
        // on day 5 give 2 and 3.
        int lastDay = 0;
        for (int number = 1; number <= chapters.Length; number++)
        {
            // Counts losses too, and any replays after the chapter was won.
            int played = battles.Count(battle => battle.Chapter == number);
            // The first win counts, and only if the account's unlocked count had reached this
            // chapter by the time of the report.
            int won = battles.FindIndex(battle =>
                battle.Chapter == number && battle.IsWin && battle.Unlocked >= number
            );
            if (won < 0)
            {
                // lastDay stays as it was, so the days spent here fall to the next chapter that is
                // won.
                chapters[number - 1] = new Chapter(number, played, null, null, null);
                continue;
            }
            // What won it is what the account had grown to before that battle.
            var before = battles[Math.Max(0, won - 1)];
            // A GrowingRun report carries the power after the growing that follows its battle, so
            // the winning battle's own figures would be too late. If the very first battle won,
            // there is none before it and its own figures are used.
            chapters[number - 1] = new Chapter(
                number,
                played,
                battles[won].Day - lastDay,
                before.Power,
                before.Commander
            );
            lastDay = battles[won].Day;
        }
        return chapters;
    }

    public void Draw(FileInfo picture)
    {
        // A null value means no point for that chapter; only the battles panel has a figure for
        // all of them.
        var panels = new (string Title, Func<Chapter, float?> Value)[]
        {
            ("Campaign battles in each chapter", chapter => chapter.Battles),
            ("Local days to win each chapter", chapter => chapter.Days),
            ("Leader's attack + hit points that won it", chapter => chapter.Power),
            ("Commander level that won it", chapter => chapter.Commander),
        };
        // With four panels this is 64 + 4 * 420 + 32 = 1776 pixels.
        int height = Margin + panels.Length * (PanelHeight + Gap) + Margin / 2;
        var svg = new StringBuilder();
        svg.Append(
            $"""<svg xmlns="http://www.w3.org/2000/svg" width="{Width}" height="{height}" viewBox="0 0 {Width} {height}" font-family="sans-serif">"""
        );
        svg.Append($"""<rect width="{Width}" height="{height}" fill="#1d1b2e"/>""");
        // The legend sits in the top margin, 150 pixels a run; colours repeat from the seventh run
        // on.
        for (int run = 0; run < runs.Count; run++)
            svg.Append(
                Label(Margin + run * 150, Margin / 2 + 8, $"run {run + 1}", Colours[run % Colours.Length], 26, "start")
            );
        for (int panel = 0; panel < panels.Length; panel++)
            DrawPanel(svg, Margin + panel * (PanelHeight + Gap), panels[panel].Title, panels[panel].Value);
        svg.Append("</svg>");
        // File.Create makes no missing folders, and it overwrites an earlier picture.
        picture.Directory?.Create();
        using var drawing = new SKSvg();
        drawing.FromSvg(svg.ToString());
        using var bitmap = new SKBitmap(Width, height);
        using (var canvas = new SKCanvas(bitmap))
            canvas.DrawPicture(drawing.Picture);
        using var file = File.Create(picture.FullName);
        bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    private void DrawPanel(StringBuilder svg, int top, string title, Func<Chapter, float?> value)
    {
        const int left = Margin + 40;
        const int right = Width - Margin / 2;
        int plotTop = top + 56;
        int bottom = top + PanelHeight - 48;
        // Max passes over nulls and gives null when nothing is left, as with no runs or no chapter
        // won.
        float most = runs.SelectMany(run => run.Select(value)).Max() ?? 0;
        // At least 1, as a figure of 0 has no logarithm and a scale of 0 would divide by zero in
        // Y.
        float scale = NiceCeiling(Math.Max(most, 1));
        // Chapter 1 lands on the left edge and the last chapter on the right.
        float X(int chapter) => left + (right - left) * (chapter - 1) / (float)(ChapterDatas.NUMBER_CHAPTER - 1);
        // SVG's y grows downwards, so 0 lies at the bottom and the full scale at plotTop.
        float Y(float figure) => bottom - (bottom - plotTop) * figure / scale;

        svg.Append(
            $"""<rect x="{Margin / 2}" y="{top}" width="{Width - Margin}" height="{PanelHeight}" rx="24" fill="{Panel}"/>"""
        );
        svg.Append(Label(Margin, top + 38, title, Ink, 28, "start"));
        for (int tick = 0; tick <= Ticks; tick++)
        {
            // A scale of 50 gives 0, 12.5, 25, 37.5 and 50.
            float figure = scale * tick / Ticks;
            float y = Y(figure);
            svg.Append(
                $"""<line x1="{left}" y1="{F(y)}" x2="{right}" y2="{F(y)}" stroke="{Grid}" stroke-width="2"/>"""
            );
            svg.Append(Label(left - 10, y + 8, figure.ToString("0.##", CultureInfo.InvariantCulture), Ink, 20, "end"));
        }
        for (int chapter = 1; chapter <= ChapterDatas.NUMBER_CHAPTER; chapter++)
            svg.Append(
                Label(X(chapter), bottom + 32, chapter.ToString(CultureInfo.InvariantCulture), Ink, 20, "middle")
            );
        for (int run = 0; run < runs.Count; run++)
        {
            string colour = Colours[run % Colours.Length];
            // Chapters without a value are left out, so the line runs straight between the
            // neighbours that have one.
            var points = runs[run]
                .Where(chapter => value(chapter) is not null)
                .Select(chapter => $"{F(X(chapter.Number))},{F(Y(value(chapter)!.Value))}");
            svg.Append(
                $"""<polyline points="{string.Join(' ', points)}" fill="none" stroke="{colour}" stroke-width="4" stroke-linejoin="round" opacity="0.9"/>"""
            );
        }
    }

    /// <summary>1, 2 or 5 times a power of ten, at or above the figure, so that the grid reads in round numbers.</summary>
    private static float NiceCeiling(float figure)
    {
        // For 37 this is 10, and the steps 10, 20, 50 stop at 50; for 730 it is 100, and only 1000
        // is enough.
        float ten = MathF.Pow(10, MathF.Floor(MathF.Log10(figure)));
        foreach (float step in (float[])[1, 2, 5, 10])
            if (step * ten >= figure)
                return step * ten;
        return 10 * ten;
    }

    /// <summary>
    /// The text goes into the markup as it is, so it must hold no characters that XML reserves,
    /// such as &lt; or &amp;.
    /// </summary>
    private static string Label(float x, float y, string text, string colour, int size, string anchor) =>
        $"""<text x="{F(x)}" y="{F(y)}" fill="{colour}" font-size="{size}" text-anchor="{anchor}">{text}</text>""";

    /// <summary>
    /// The invariant culture keeps the decimal point; a decimal comma would split one coordinate
    /// into two in the polyline's points.
    /// </summary>
    private static string F(float figure) => figure.ToString("0.#", CultureInfo.InvariantCulture);
}
