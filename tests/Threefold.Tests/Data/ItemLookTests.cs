using Newtonsoft.Json;
using Orvanta;
using Threefold.Dev;

namespace Threefold.Tests;

public sealed class ItemLookTests
{
    [Theory]
    [InlineData(ItemTypeV2.Gem, 0, "items/gem", RarityItem.Epic)]
    [InlineData(ItemTypeV2.Key, 2, "items/key_super", RarityItem.Legendary)]
    [InlineData(ItemTypeV2.CharShard, 8, "items/shard_lisa", RarityItem.Legendary)]
    [InlineData(ItemTypeV2.Equipment, 1, null, RarityItem.Common)]
    public void An_item_is_drawn_by_its_kind_and_id(ItemTypeV2 kind, int id, string? icon, RarityItem rarity)
    {
        using var game = TestGame.Start();
        var item = new ItemInfo(kind, id);
        Assert.Equal(
            (icon, rarity),
            (CacheGame.instance.GetSprItemType(item)?.Path, CacheGame.instance.GetResourceRarity(item))
        );
    }

    [Fact]
    public void The_menu_answers_for_ranks_heroes_and_countries_that_it_does_not_know()
    {
        using var game = TestGame.Start();
        Scenes.Load(SceneNames.MENU, scene => scene.Place(new MainmenuData()));

        Assert.Equal(Color.White, MainmenuData.Current.GetTopRankColor(-1));
        Assert.Equal("Character", MainmenuData.Current.GetCharacterName(9));
        Assert.All(["zz", "", null, "../items/gem"], country => Assert.Null(MainmenuData.GetFlagIcon(country)));
    }

    [Theory]
    [InlineData("""{"Epic":1}""", "Legendary")]
    [InlineData("""{"Epic":1,"Legendary":2,"Mythic":3}""", "Mythic")]
    public void A_table_with_a_missing_or_unknown_key_is_refused(string json, string named) =>
        Assert.Contains(
            named,
            Assert
                .Throws<JsonSerializationException>(() =>
                    JsonConvert.DeserializeObject<EnumResource<CharacterRarity, int>>(json)
                )
                .Message
        );
}
