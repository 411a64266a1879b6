namespace Threefold.Dev;

/// <summary>
/// Claims the rows of both passes that the account has reached: the free ones, and the premium ones only while the
/// pass is owned, which the pilot never buys. Each pass is opened from its home page button, which the campaign
/// brings out; the list is scrolled down from its top to each row in turn.
/// </summary>
internal sealed class ClaimPasses : IGrowthStep
{
    private const int MostScrolls = 40;
    private const float ScrollSeconds = 0.2f;
    private const float UnblockSeconds = 3;

    private static readonly (string Button, string Screen, Action<Takings> Took)[] Passes =
    [
        ("Home/Adventure", nameof(UIAdventurePassController), taken => taken.adventureRows++),
        ("Home/Growth", nameof(UIGrowthPassController), taken => taken.growthRows++),
    ];

    public void Take(MenuHand hand)
    {
        foreach (var (button, screen, took) in Passes)
        {
            if (!hand.TryTap(button))
                continue;
            hand.Settle();
            hand.Game.RunUntil(() => !hand.Game.IsShown($"{screen}/Blocker"), UnblockSeconds);
            var list = hand.Game.Find<ScrollView>($"{screen}/ScrollView");
            for (int scroll = 0; scroll < MostScrolls && list.Offset > 0; scroll++)
                hand.Game.Wheel($"{screen}/ScrollView", 1).Run(ScrollSeconds);
            foreach (var row in Claimable(hand.Game.Find<UiNode>(screen)))
            {
                if (!Claim(hand, list, screen, row))
                    continue;
                if (row.IsPremium)
                    hand.Taken.premiumRows++;
                else
                    took(hand.Taken);
            }
            hand.Dismiss();
        }
    }

    /// <summary>What the screen shows as ready: lit and unclaimed, and not behind the premium lock; top to bottom.</summary>
    private static List<UIPassItem> Claimable(UiNode screen) =>
        [
            .. Scenes
                .FindAll<UIPassItem>()
                .Where(row => row.buttonItem.IsInside(screen) && row.buttonItem.Interactable && !row.lockIcon.Active)
                .OrderBy(row => row.id)
                .ThenBy(row => row.IsPremium),
        ];

    private static bool Claim(MenuHand hand, ScrollView list, string screen, UIPassItem row)
    {
        for (int scroll = 0; scroll < MostScrolls && !hand.Game.CanTap(row.buttonItem); scroll++)
        {
            if (list.Offset >= list.MaxOffset)
                return false;
            hand.Game.Wheel($"{screen}/ScrollView", -1).Run(ScrollSeconds);
        }
        if (!hand.Game.CanTap(row.buttonItem))
            return false;
        hand.Game.Tap(row.buttonItem);
        return hand.TakeRewards() && row.isClaimed;
    }
}
