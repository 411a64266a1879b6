namespace Threefold;

/// <summary>One step of the podium: the place's medal, the player's hero on a pedestal, and the player's name.</summary>
public sealed class TopLeaderBoardItem : Component
{
    private const float PictureSide = 190;
    private const float MedalSide = 76;
    private const float SlotWidth = 280;
    private const float StepUnit = 40;

    /// <summary>Room for the highest step, so that the screen keeps its shape while a step is empty.</summary>
    private const float SlotHeight = 500;

    private readonly Image playerAvatar = new Image().Sized(PictureSide).Named("Hero");
    private readonly Label playerNameText = Ui.Text("", Theme.Caption with { MinScale = 0.5f })
        .Verbatim()
        .Named("Name");

    /// <param name="place">Counted from 0; the first place stands highest.</param>
    public TopLeaderBoardItem(int place)
    {
        var color = MainmenuData.Current.GetTopRankColor(place);
        var medal = new Stack(
            Ui.Icon("trophy", MedalSide).Tinted(color),
            Ui.Text(Ui.Literal(Leaderboard.RankText(place)), Theme.Small)
        ).Sized(MedalSide);
        var pedestal = Ui.Box(Surface.TintedCard, medal).Wide(SlotWidth).Tall(StepUnit * (4 - place) + MedalSide);
        pedestal.Background.Color = color;
        var picture = new Stack(
            new Image("ui/circle").Tinted(Theme.Ink.WithAlpha(0.45f)).Sized(PictureSide),
            playerAvatar
        ).Sized(PictureSide);
        View = Ui.Column(playerNameText.Wide(SlotWidth), picture, pedestal)
            .Spaced(Theme.GapTiny)
            .Anchor(Align.Bottom)
            .Named($"Podium{place + 1}");
        Slot = new Stack(View).Sized(SlotWidth, SlotHeight).With(this);
    }

    /// <summary>The step and its player, which an empty place hides.</summary>
    public Column View { get; }

    /// <summary>The place that the step stands in.</summary>
    public Stack Slot { get; }

    public string PlayerName => playerNameText.Text;

    public void SetData(string playerName, Sprite picture)
    {
        playerNameText.Text = playerName;
        playerAvatar.Sprite = picture;
    }
}
