namespace Threefold;

/// <summary>One mark of the star chest: the stars that it asks for, its reward, and whether it is reached.</summary>
public sealed class TrialStarRewardItem : Component
{
    private const float CellSide = 128;

    private readonly Label starText = Ui.Text(Ui.Literal(""), Theme.CardHeading).Left();
    private readonly UIRewardItem rewardItem = new(CellSide);

    public TrialStarRewardItem() =>
        View = Ui.Card(Ui.Row(Ui.Icon("star"), starText.Flex(), rewardItem)).StretchX().Named("Mark").With(this);

    public Box View { get; }

    public bool IsClaimed { get; private set; }

    public void InitData(int starNumber, ResourcesItemV2 dataReward, bool isClaime)
    {
        IsClaimed = isClaime;
        starText.Text = $"{starNumber}";
        rewardItem.SetView(dataReward).SetClaimed(isClaime);
    }
}
