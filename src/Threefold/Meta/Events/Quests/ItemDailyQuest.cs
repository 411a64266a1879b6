/*
 * Draws one quest row and answers its buttons. UIDailyQuestManager keeps these rows and calls
 * InitData at every redraw, so one object can show different quests over time. InitQuestData then
 * sets the whole look from the sheet row and the live record, and PlayEntrance animates it unless
 * the draw is immediate. Claims go through QuestBoard, after which the manager redraws the list.
 * InitData has to run before anything that looks up the quest.
 */
namespace Threefold;

/// <summary>
/// One quest on the quest screen: its words with the target, a bar of progress, what it pays, and a claim, advert or
/// go-to button. It keeps the quest's id and reads the live record when it acts.
/// </summary>
public sealed class ItemDailyQuest : Component
{
    public const float Height = 200;
    private const float ButtonWidth = 230;
    private const float RewardSide = 96;
    private const float BarFillSeconds = 0.2f;
    private const float delayItemTimeDefault = 0.2f;
    private const float scaleDelayItemTime = 12;
    private const float timeFadeItem = 0.35f;
    private const float timeFadeElement = 0.25f;
    private const Surface sprBgNormal = Surface.Card;
    private const Surface sprBgComplete = Surface.GoldCard;

    private readonly Image iconCurency = new Image().Sized(RewardSide);
    private readonly Label txtAmountReward = Ui.Text("", Theme.Caption).Named("Reward");
    private readonly DynamicText titleQuest = new("Title", Theme.CardHeading with { Size = 36 });
    private readonly Bar progressBar = Ui.Bar(Theme.Green);
    private readonly ThemedButton btnClaim;
    private readonly ThemedButton btnGonow;
    private readonly ThemedButton btnWatchAds;
    private readonly ThemedButton btnDisable;
    private const float CheckSide = 112;

    // The claimed look: the row darkened, and a check where its button was, clear of the words.
    private readonly Image overlay = new Image("ui/rounded")
        .Tinted(Theme.Ink.WithAlpha(0.45f))
        .Named("Cover")
        .Floating()
        .Stretch(2)
        .With(Ui.Icon("check_green", CheckSide).Anchor(Align.Right, -(Theme.Gap + (ButtonWidth - CheckSide) / 2), 0));
    private readonly Box imgBgItems;
    private readonly UIDailyQuestManager dailyQuestManager;

    public ItemDailyQuest(UIDailyQuestManager dailyQuestManager)
    {
        this.dailyQuestManager = dailyQuestManager;
        btnClaim = Ui.Button("claim", ButtonLook.Confirm, BtnClaimReward).Wide(ButtonWidth);
        btnGonow = Ui.Button("quest_go", ButtonLook.Plain, BtnGoToQuest).Named("Go").Wide(ButtonWidth);
        btnWatchAds = Ui.AdvertButton("claim", BtnRewardBonus).Named("Advert").Wide(ButtonWidth);
        btnDisable = Ui.Button("claim", ButtonLook.Unavailable).Named("Waiting").Wide(ButtonWidth);
        // The four buttons share one Stack, so InitQuestData decides which of them show. This one
        // has no handler and only fills the place while the quest is open.
        btnDisable.Interactable = false;
        imgBgItems = Ui.Card(
            Ui.Row(
                Ui.Column(iconCurency, txtAmountReward).Spaced(0).Wide(RewardSide + Theme.GapSmall),
                Ui.Column(titleQuest, progressBar).Spaced(Theme.GapSmall).Flex(),
                new Stack(btnDisable, btnGonow, btnClaim, btnWatchAds).Wide(ButtonWidth)
            ),
            overlay
        );
        View = imgBgItems.StretchX().Tall(Height).With(this);
    }

    /// <summary>
    /// Stays -1 until the first InitData, and itemProgress would throw on that index.
    /// </summary>
    public int questID { get; private set; } = -1;

    /// <summary>The row's place in the list.</summary>
    public int idShow { get; private set; }

    public Box View { get; }

    public void InitData(int questID, int idShow, bool isImmediately)
    {
        (this.questID, this.idShow) = (questID, idShow);
        View.Named($"Quest{questID}");
        InitQuestData(isImmediately);
    }

    /// <summary>The quest's sheet row.</summary>
    private DailyQuestDatasSheet itemQuest => DailyQuestDatasSheet.Get(questID);

    /// <summary>The quest's live progress record.</summary>
    private DailyQuestItemProgress itemProgress => DailyQuestDatas.Cache.questProgress[questID];

    /// <summary>The words under the bar: the progress, or that the quest is completed.</summary>
    private Label titleProgress => progressBar.Caption;

    /// <summary>Where the points of a claim fly from.</summary>
    public Node RewardIcon => iconCurency;

    public int GetQuestDetail() => DailyQuestDatasSheet.Get(questID).questDetail;

    private void InitQuestData(bool isImmediately)
    {
        var (row, quest) = (itemQuest, itemProgress);
        // Also turns a row back on that the manager had switched off as a spare.
        View.Active = !QuestBoard.ClaimsByAdvert(questID) || quest.done;

        iconCurency.Sprite = row.rewardtype switch
        {
            QuestBoard.PaysGems => CacheGame.instance.GetSprItemType(ItemInfo.gem),
            QuestBoard.PaysWeeklyPoints => UIDailyQuestManager.sprWPoint,
            _ => UIDailyQuestManager.sprDPoint,
        };
        // The level is held to the last target: level 3 with two targets reads amount[1]. The
        // sheet row needs at least one target, or the index becomes -1.
        int target = row.amount[Math.Min(quest.level, row.amount.Length - 1)];
        titleQuest.Text.Text = Localization.Format("Language/" + row.title, target);
        txtAmountReward.Text = $"{row.reward}";
        // All states go off first, because the row may have shown another quest and the branches
        // below only switch on what they need.
        foreach (var state in new Node[] { btnClaim, btnGonow, btnWatchAds, overlay, btnDisable })
            state.Active = false;
        titleQuest.Play();

        float fill;
        imgBgItems.Surface = quest is { done: true, claim: false } ? sprBgComplete : sprBgNormal;
        // Claiming a target that is not the last leaves claim false and moves the level on. With
        // targets 10 and 20 and a progress of 12, the claimed row comes back here as open, showing
        // 12/20 and a bar at 0.6.
        if (quest.done)
        {
            titleProgress.Text = Localization.Get("Language/completed") + "!";
            overlay.Active = quest.claim;
            btnClaim.Active = !quest.claim && !QuestBoard.ClaimsByAdvert(questID);
            btnWatchAds.Active = !quest.claim && QuestBoard.ClaimsByAdvert(questID);
            fill = 1;
        }
        else
        {
            btnDisable.Active = true;
            // Go can be on together with the waiting button, which comes before it in the Stack.
            // Gem quests get no Go, whatever canGoto says.
            btnGonow.Active = row.rewardtype != QuestBoard.PaysGems && row.canGoto;
            titleProgress.Text = $"{quest.progress}/{target}";
            // The cast keeps the fraction, so 3 of 4 gives 0.75 and not 0. Progress can pass the
            // target before the quest is marked done, hence the cap at 1.
            fill = Math.Min((float)quest.progress / target, 1);
        }
        progressBar.Filling.Tinted(quest.claim ? Theme.Grey : Theme.Green);

        // A fill still running from an earlier draw would overwrite the value set below.
        progressBar.KillTweens();
        if (isImmediately)
        {
            progressBar.Value = fill;
            return;
        }
        PlayEntrance(fill);
    }

    private void PlayEntrance(float fill)
    {
        // Rows enter one after another, a twelfth of a second apart: row 0 starts at 0.2 s, row 6
        // at 0.7 s. The division is by a float, so small places don't round to zero.
        float delay = delayItemTimeDefault + idShow / scaleDelayItemTime;
        View.KillTweens();
        View.TweenOpacity(1, timeFadeItem).From(0).Delay(delay).Eased(Ease.OutCubic);
        titleQuest.TweenLocalX(0, timeFadeElement).From(-500).Delay(delay).Eased(Ease.OutCubic);
        // Must come before FillProgressBar, which takes the bar's current value as its start. The
        // fill begins 0.2 s after the row does.
        progressBar.Value = 0;
        FillProgressBar(fill, BarFillSeconds).Delay(delay + delayItemTimeDefault);
    }

    private Tween FillProgressBar(float target, float duration) =>
        Tweens.Value(progressBar, progressBar.Value, Math.Min(1, target), duration, value => progressBar.Value = value);

    private void BtnClaimReward()
    {
        var payment = Payment.Tap(this);
        if (!payment)
            return;
        // A refusal means the live record has nothing to take, so the list is redrawn to match it.
        if (!QuestBoard.Claim(payment, questID))
        {
            dailyQuestManager.SetView(true);
            return;
        }
        bool gems = itemQuest.rewardtype == QuestBoard.PaysGems;
        if (gems)
            payment.ShowRewards();
        // For points the manager redraws only after the icons have flown from RewardIcon; for gems
        // it redraws at once.
        dailyQuestManager.AfterClaim(this, paidPoints: !gems);
    }

    /// <summary>A gem-paying daily or weekly quest pays after an advert, when the live record still has it to take.</summary>
    private void BtnRewardBonus()
    {
        dailyQuestManager.CloseDetail();
        // Copied because a redraw during the advert may give this row another quest; the callback
        // must claim the one that was tapped.
        int id = questID;
        Payment
            .Tap(this)
            .Advert(
                RewardedPositionType.DailyQuestBonus,
                payment =>
                {
                    DailyQuestDatas.Load();
                    if (QuestBoard.Claim(payment, id))
                        payment.ShowRewards();
                    // Redraws whether or not the claim went through.
                    dailyQuestManager.SetView(true);
                }
            );
    }

    public void BtnGoToQuest() => OnClickGoNow();

    public void OnClickGoNow()
    {
        dailyQuestManager.CloseDetail();
        // GoTo returns false for an unknown destination, and the popup then stays open.
        if (QuestBoard.GoTo(GetQuestDetail()))
            dailyQuestManager.HidePopup();
    }
}
