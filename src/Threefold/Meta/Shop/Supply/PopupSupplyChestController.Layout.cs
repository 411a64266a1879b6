/*
 * Builds the supply popup's nodes once, in the private constructor that Recipe calls. Each reward
 * chest receives two callbacks into the class's other half: ShowDetail opens the one shared detail
 * box, and OnCycleRestarted empties the bar. The constructor ends by assigning popup and transBG,
 * so the dialog must be complete by then.
 */
namespace Threefold;

public sealed partial class PopupSupplyChestController
{
    public static readonly Template<PopupSupplyChestController> Recipe = Ui.Popup(() =>
        new PopupSupplyChestController()
    );

    private const float BarWidth = 800;
    private const float BarHeight = 36;
    private const float ChestSlot = 140;
    /// <summary>
    /// Shared by the entrance tweens of the three slots, so that OnOpened replays them with one
    /// call.
    /// </summary>
    private const string EntranceTag = "SUPPLY_CHEST_ITEM";

    private readonly ItemSupplyChest[] itemSupplyChests = [new(0), new(1), new(2)];
    private readonly ItemSupplyChestReward[] rewards;
    private readonly Bar fillBar = Ui.Bar(Theme.Yellow, height: BarHeight);
    private readonly Label numCall = Ui.Heading(Ui.Literal("")).Named("Points");
    private readonly PopupRewardBoxDetail rewardDetail = new();
    private readonly Dialog dialog;

    private PopupSupplyChestController()
    {
        rewards =
        [
            .. Enumerable
                .Range(0, SupplyChestData.MilestoneCount)
                .Select(id => new ItemSupplyChestReward(id, ShowDetail, OnCycleRestarted)),
        ];
        var track = Ui.Layer(fillBar.Sized(BarWidth, BarHeight)).Sized(BarWidth, 220);
        // A chest's offset is its milestone's share of the bar less one slot: 50 points would give
        // 800 * 50 / 100 - 140 = 260. Milestones is indexed by chest id, so it needs at least
        // MilestoneCount entries.
        foreach (var chest in rewards)
            track.AddChild(
                chest.View.Anchor(
                    Align.Left,
                    BarWidth * SupplyChest.Milestones[chest.id].mileStone / SupplyChestData.maximumSupplyChestPoint
                        - ChestSlot,
                    40
                )
            );
        track.AddChild(rewardDetail.Anchor(Align.Bottom, 0, 200));
        fillBar.Anchor(Align.Left, 0, -60);

        dialog = Ui.Dialog(
            "supply_title",
            onClose: Hide,
            Ui.Paragraph("supply_detail").Wrapped(),
            Ui.Well(Ui.Row(Ui.Icon("video"), numCall), track),
            itemSupplyChests[0].View.PopsIn(EntranceTag),
            itemSupplyChests[1].View.PopsIn(EntranceTag, 0.05f),
            itemSupplyChests[2].View.PopsIn(EntranceTag, 0.1f)
        );
        (popup, transBG) = (dialog, dialog.Panel);
    }
}
