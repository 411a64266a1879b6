namespace Threefold;

/// <summary>
/// One day of the login cycle: its number, its rewards, and a glow while it is today's to claim. The whole cell is the
/// button. It keeps its day index, and the claim reads the live record.
/// </summary>
public class UIDailyLoginItem : Component
{
    protected const float CellWidth = 264;
    protected const float CellHeight = 300;
    private const float RewardSide = 136;

    private readonly Label txtDay = Ui.Text("", Theme.CardHeading).Named("DayTitle");
    private readonly Image objCanClaime = Ui.Selection().Named("CanClaim").Pulsing();

    /// <summary>Dims a claimed day; its reward cells carry the check marks.</summary>
    private readonly Image claimedCover = new Image("ui/rounded")
        .Tinted(Theme.Ink.WithAlpha(0.45f))
        .Named("Cover")
        .Floating()
        .Stretch(2)
        .Hidden();
    private readonly UIDailyLoginManager popupDailyLogin;
    private bool isClicked;

    public UIDailyLoginItem(UIDailyLoginManager popupDailyLogin, int id)
    {
        (this.popupDailyLogin, this.id) = (popupDailyLogin, id);
        itemRewards = [.. Enumerable.Range(0, RewardCells).Select(_ => new UIRewardItem(RewardSide))];
        var card = Ui.Card(Ui.Column([txtDay, .. Look()]).Spaced(Theme.GapTiny), claimedCover).Sized(Width, CellHeight);
        View = new Stack(objCanClaime, Ui.Pressable("Claim", BtnClaim, card))
            .Named($"Day {id + 1}")
            .Sized(Width, CellHeight)
            .With(this);
    }

    public int id { get; private set; }

    public Stack View { get; }

    /// <summary>The cell's transparency, for its entrance.</summary>
    public UiNode itemsAlpha => View;

    protected UIRewardItem[] itemRewards { get; set; }

    /// <summary>How many rewards the cell shows; its day must hold at least that many.</summary>
    protected virtual int RewardCells => 1;

    protected virtual float Width => CellWidth;

    public virtual void SetView(
        UIDailyLoginManager popup,
        int d,
        bool canClaim,
        bool isClaimed,
        IReadOnlyList<ResourcesItemV2> rewards
    )
    {
        id = d;
        // A term of its own, since languages put the number before or after the word.
        txtDay.Text = Localization.Format("Language/login_day", d + 1);
        foreach (var (i, cell) in itemRewards.Index())
        {
            cell.Active = i < rewards.Count;
            if (!cell.Active)
                continue;
            cell.SetView(rewards[i]);
            cell.SetClaimed(isClaimed);
        }
        claimedCover.Active = isClaimed;
        objCanClaime.Active = canClaim && !isClaimed;
        isClicked = false;
    }

    /// <summary>What the cell shows beneath its day, built once.</summary>
    protected virtual IEnumerable<Node> Look() => [Ui.Row([.. itemRewards]).Spaced(Theme.GapTiny)];

    private void BtnClaim()
    {
        if (isClicked)
            return;
        isClicked = true;
        popupDailyLogin.OnClaimDailyReward(id);
    }
}
