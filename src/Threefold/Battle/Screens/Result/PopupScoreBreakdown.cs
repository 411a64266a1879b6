/*
 * Shows how the final score is made up, one row for each entry of a table, with the total below.
 * The constructor builds the rows with empty labels, and ShowPopup fills them from the player's
 * final terms at each showing. pauseGame stays false, so closing this popup does not resume the
 * game under the result screen.
 */
namespace Threefold;

/// <summary>The final score, term by term. It leaves the pause to the result screen behind it.</summary>
public sealed class PopupScoreBreakdown : BaseGameplayPopup
{
    private const float LineSeconds = 0.25f;
    private const float StaggerSeconds = 0.04f;

    /// <summary>
    /// The order here is the order on screen, and the position ties an entry to its label in
    /// values. PerfectKills needs at least four elements.
    /// </summary>
    private static readonly (string Term, string Glyph, Color Color, Func<ScoreBreakdown, int> Points)[] Lines =
    [
        ("score_perfect_kills", "star", Theme.Yellow, terms => terms.PerfectKills[0]),
        ("score_great_kills", "star", Theme.Purple, terms => terms.PerfectKills[1]),
        ("score_cool_kills", "star", Theme.Blue, terms => terms.PerfectKills[2]),
        ("score_close_kills", "star", Theme.Green, terms => terms.PerfectKills[3]),
        ("score_kill_streak", "fast", Theme.Orange, terms => terms.KillStreak),
        ("score_mini_boss", "skull", Theme.Mist, terms => terms.MiniBoss),
        ("score_boss", "skull", Theme.Red, terms => terms.Boss),
        ("score_no_death", "heart", Theme.Red, terms => terms.NoDeath),
        ("score_ultimate", "upgrade", Theme.Yellow, terms => terms.UltimateCombo),
    ];

    /// <summary>
    /// Made from Lines so that the lengths agree, and before the constructor body, where Line
    /// places these labels in the rows.
    /// </summary>
    private readonly Label[] values = Array.ConvertAll(Lines, _ => Ui.Text("").Named("Points"));
    private readonly Label totalScore = Ui.Text("", Theme.Title).Named("Total");

    public PopupScoreBreakdown()
    {
        var dialog = Ui.Dialog(
            "score_title",
            HidePopup,
            Ui.Well([.. Enumerable.Range(0, Lines.Length).Select(Line)]),
            Ui.Box(
                Surface.GoldCard,
                Ui.Row(Ui.Icon("trophy", 80), Ui.Heading("score_total"), totalScore.Right().Flex())
            )
        );
        (bgDark, popup) = (dialog.Shade, dialog.Panel);
        View = dialog.Named(nameof(PopupScoreBreakdown)).Hidden().With(this);
    }

    public UiNode View { get; }

    public override void ShowPopup()
    {
        base.ShowPopup();
        var terms = PlayerManager.Current.playerScores.FinalTerms;
        foreach (var (index, label) in values.Index())
        {
            // Terms of zero or less are shown in grey.
            int points = Lines[index].Points(terms);
            (label.Text, label.Color) = ($"{points}", points > 0 ? Theme.Yellow : Theme.Grey);
        }
        totalScore.Text = $"{terms.Total}";
    }

    /// <summary>
    /// The base ShowPopup calls this, but the labels are filled in the override above.
    /// </summary>
    public override void LoadData() { }

    /// <summary>
    /// Rows fade in one after another: the first waits 0.125 s, the ninth 0.125 + 8 × 0.04 = 0.445
    /// s.
    /// </summary>
    private Row Line(int index)
    {
        var (term, glyph, color, _) = Lines[index];
        return Ui.Row(
                Ui.Icon(glyph).Tinted(color),
                Ui.Text(term, Theme.Body with { Wrap = false }).Left().Flex(),
                values[index]
            )
            .Tall(72)
            .WhileActive(row =>
                row.TweenOpacity(1, LineSeconds).From(0).Delay(LineSeconds / 2 + index * StaggerSeconds)
            );
    }
}
