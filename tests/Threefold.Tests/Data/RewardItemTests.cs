using Threefold.Dev;

namespace Threefold.Tests;

public class RewardItemTests
{
    [Theory]
    [InlineData(RarityItem.Rare, 0)]
    [InlineData(RarityItem.Epic, 0)]
    [InlineData(RarityItem.Epic2, 2)]
    [InlineData(RarityItem.Legendary3, 3)]
    [InlineData(RarityItem.Ancient, 0)]
    public void A_reused_cell_shows_a_pieces_stars_and_no_amount_for_one(RarityItem rarity, int stars)
    {
        using var game = TestGame.Start();
        var cell = new UIRewardItem().SetView(ItemInfo.gold, 100);
        Scenes.Active.Add(new Canvas("Screen", cell));
        var amount = game.Find<ItemCell>("ItemCell").Amount;
        Assert.Equal("100", amount.Text);

        cell.SetView(new ResourcesItemV2(new EquipmentData { rarity = rarity }));

        Assert.Equal(("", stars), (amount.Text, game.FindAll("UIRewardItem/Star").Count));
    }
}
