/*
 * Lays out the dialog of one trial, from its picture and challenges down to the start button. The
 * title, pictures and chapter name start blank, and the challenge and reward cells are created by
 * InitData when a trial first needs them. The three mission rows are fixed.
 */
namespace Threefold;

public sealed partial class UITrialsDetail
{
    public static readonly Template<UITrialsDetail> Recipe = Ui.Popup(() => new UITrialsDetail());

    private const float PictureWidth = 300;
    private const float PictureHeight = 200;
    private const float BadgeSide = 96;
    private const float RewardSide = 128;

    private readonly Image picture = new Image() { Fit = ImageFit.Cover }.Stretch(Theme.GapTiny);
    private readonly Image difficultyBadge = new Image().Sized(BadgeSide);
    private readonly Label chapterName = Ui.Text(Ui.Literal(""), Theme.Heading).Wrapped();
    private readonly Grid challengeList = new Grid(2)
    {
        Spacing = Theme.GapTiny,
        CellSize = new Vector2(TrialChallengeItem.Width, TrialChallengeItem.Height),
    };
    private readonly List<TrialChallengeItem> challengeItems = [];
    /// <summary>
    /// The order must match the QUEST constants of TrialDatas, clear, combo and full squad, because
    /// InitData uses a row's position as the index of its star.
    /// </summary>
    private readonly TrialMissionItem[] missionItems =
    [
        new("mission_trial_clear"),
        new TrialMissionComboItem(),
        new("mission_trial_full_squad"),
    ];
    private readonly Row rewardList = Ui.Row();
    /// <summary>
    /// Holds the cells already added to rewardList, so that later trials reuse them.
    /// </summary>
    private readonly List<UIRewardItem> rewardItems = [];
    private readonly Dialog dialog;

    private UITrialsDetail()
    {
        dialog = Ui.Dialog(
            Ui.Literal(""),
            onClose: HidePopup,
            Ui.Row(
                new Stack(
                    Ui.Well().Stretch(),
                    picture,
                    difficultyBadge.Straddle(Align.TopLeft, Theme.GapSmall, -Theme.GapSmall)
                ).Sized(PictureWidth, PictureHeight),
                chapterName.Flex()
            ),
            Ui.Section("trial_challenges"),
            challengeList,
            Ui.Section("trial_missions"),
            Ui.Column([.. missionItems.Select(item => item.View)]).Spaced(Theme.GapTiny).StretchX(),
            Ui.Section("trial_rewards"),
            rewardList,
            Ui.Button("trial_start", ButtonLook.Primary, StartTrial).Named("Start")
        );
        (popup, transBG) = (dialog, dialog.Panel);
    }

    private static UIRewardItem NewRewardCell() => new(RewardSide);
}
