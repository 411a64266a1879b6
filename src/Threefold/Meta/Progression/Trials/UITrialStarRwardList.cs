namespace Threefold;

/// <summary>Every mark of the star chest, with its reward; the marks already reached are claimed.</summary>
public sealed partial class UITrialStarRwardList : PopupSingleton<UITrialStarRwardList>
{
    public IReadOnlyList<TrialStarRewardItem> Rows => items.Where(item => item.Node.Active).ToList();

    public override void LoadData() { }

    protected override void OnOpened() => StartRoutine(TrialTitleEntrance.Play(dialog, fromY: 0));

    public void InitData(UIChooseTrialsController controller)
    {
        int count = UIChooseTrialsController.rewardCount;
        while (items.Count < count)
        {
            var item = new TrialStarRewardItem();
            items.Add(item);
            list.AddChild(item.View);
        }
        // The list opens only while no chest can be claimed, so every mark reached has been.
        foreach (var (index, item) in items.Index())
        {
            item.Node.Active = index < count;
            if (!item.Node.Active)
                continue;
            var row = StarChest.Row(index);
            item.InitData(row.star, StarChest.Reward(index), controller.currentStar >= row.star);
        }
    }
}
