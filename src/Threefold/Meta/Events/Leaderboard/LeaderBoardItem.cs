namespace Threefold;

/// <summary>
/// One player's row: place, picture, flag, name, chapter, commander level and score. The list binds a row to another
/// player as it scrolls, so every binding sets everything the row shows.
/// </summary>
public sealed class LeaderBoardItem : Component
{
    private const float RankWidth = 130;
    private const float AvatarSide = 140;
    private const float FlagWidth = 60;
    private const float FlagHeight = 42;
    private const float ScoreWidth = 190;

    /// <summary>Outlined, so that it reads on the dark rows and on the player's gold one.</summary>
    private static readonly TextStyle Caption = Theme.Small with { Color = Theme.Mist };

    private static readonly Sprite NeutralFlag = Sprite.Load("Flags/neutral");

    private readonly Label rankText = Ui.Text("", Theme.Heading with { MinScale = 0.5f }).Named("Rank");
    private readonly AvatarRowCellView avatar = new(AvatarSide);
    private readonly Image countryImage = new Image(NeutralFlag).Sized(FlagWidth, FlagHeight).Named("Flag");
    private readonly Label playerNameText = Ui.Text("", Theme.Caption with { MinScale = 0.55f })
        .Verbatim()
        .Left()
        .Named("Name");
    private readonly Label chapterText = Ui.Text("", Caption).Verbatim().Left().Named("Chapter");
    private readonly Label levelText = Ui.Text("", Caption).Verbatim().Left().Named("Level");
    private readonly Label scoreText = Ui.Text("", Theme.Caption with { MinScale = 0.6f }).Verbatim().Named("Score");

    public LeaderBoardItem(Surface surface = Surface.DarkCard)
    {
        var details = Ui.Row(chapterText, levelText).Spaced(Theme.Gap);
        var who = Ui.Column(Ui.Row(countryImage, playerNameText.Flex()).Spaced(Theme.GapSmall), details)
            .Spaced(Theme.GapTiny)
            .Flex();
        var score = Ui.Column(Ui.Icon("trophy", 52), scoreText).Spaced(Theme.GapTiny).Wide(ScoreWidth);
        View = Ui.Box(surface, Ui.Row(rankText.Wide(RankWidth), avatar, who, score).Spaced(Theme.GapSmall))
            .StretchX()
            .With(this);
    }

    public Box View { get; }

    /// <summary>The account that the row shows.</summary>
    public int Code { get; private set; }

    public Sprite? Flag => countryImage.Sprite;

    public string RankLabel => rankText.Text;

    public Color RankColor => rankText.Color;

    public void SetData(int index, CampaignLeaderboardUnit unit)
    {
        Code = unit.code;
        playerNameText.Text = unit.name;
        chapterText.Text = Localization.Format("Language/leaderboard_chapter", unit.unlockChapter);
        scoreText.Text = GameUtil.ToKMB(unit.score);
        levelText.Text = Localization.Format("Language/leaderboard_level", unit.commanderRank + 1);
        SetFlag(unit.country);
        SetRank(index);
    }

    public void SetRank(int index)
    {
        rankText.Color = MainmenuData.Current.GetTopRankColor(index);
        rankText.Text = Leaderboard.RankText(index);
    }

    public void SetAvatar(Sprite avatarSprite, Sprite frame)
    {
        avatar.SetAvatar(avatarSprite);
        avatar.SetFrame(frame);
    }

    /// <summary>
    /// The code only chooses among the shipped flags. A row that was bound to another player before starts from the
    /// neutral flag, so that it never keeps someone else's.
    /// </summary>
    private void SetFlag(string? country) => countryImage.Sprite = MainmenuData.GetFlagIcon(country) ?? NeutralFlag;
}
