namespace Threefold;

/// <summary>One quest in the chapter's quest popup: what to do, whether it is done, and its reward.</summary>
internal sealed class ChapterQuestRow
{
    private const float RewardSide = 140;

    private readonly UIRewardItem reward = new(RewardSide);
    private readonly Bar progress = Ui.Bar(Theme.Green);

    public ChapterQuestRow(string term) =>
        View = Ui.Card(Ui.Row(Ui.Column(Ui.Text(term, Theme.CardHeading).Left(), progress).Flex(), reward));

    public Box View { get; }

    public void Show(ResourcesItemV2 item, bool isDone)
    {
        reward.SetView(item);
        SetDone(isDone);
    }

    public void Complete()
    {
        SetDone(true);
        reward.PunchScale(0.2f, 0.3f);
    }

    private void SetDone(bool isDone)
    {
        reward.SetClaimed(isDone);
        progress.Show(isDone ? 1 : 0, 1);
        View.Surface = isDone ? Surface.GoldCard : Surface.Card;
    }
}
