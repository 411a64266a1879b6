namespace Threefold.Tests;

public class UtilityTests
{
    [Theory]
    [InlineData(9_999, "9999")]
    [InlineData(-10_000, "-10K")]
    [InlineData(999_999, "1000K")]
    [InlineData(1_234_567, "1.23M")]
    [InlineData(1_234_567_890, "1.235B")]
    public void Large_amounts_are_shortened(long amount, string text) => Assert.Equal(text, GameUtil.ToKMB(amount));

    [Theory]
    [InlineData(2.5f, "2")]
    [InlineData(3.5f, "4")]
    [InlineData(14_500, "14k")]
    [InlineData(15_500, "16k")]
    [InlineData(3e9f, "3b")]
    public void Damage_rounds_halves_to_even(float damage, string text) =>
        Assert.Equal(text, Utils.RoundNumber(damage));

    [Theory]
    [InlineData("English", "en")]
    [InlineData("english", "en")]
    [InlineData("Haitian Creole", "ht")]
    [InlineData("Hebrew", "iw")]
    [InlineData("Chinese (Simplified)", null)]
    [InlineData(" english", null)]
    public void Languages_are_named_in_English_whatever_the_case(string name, string? code) =>
        Assert.Equal(code, GameUtil.GetLanguageCode(name));

    [Theory]
    [InlineData(0.005f, -0.005f, 0)]
    [InlineData(1, 1, 1)]
    [InlineData(0, 1, 2)]
    [InlineData(-1, 1, 3)]
    [InlineData(0, -1, 6)]
    [InlineData(0.1f, -1, 6)]
    [InlineData(1, 0, 8)]
    public void Directions_fall_into_sectors(float x, float y, int sector) =>
        Assert.Equal(sector, Utils.GetDirection(new(x, y)));

    [Fact]
    public void Each_stat_combines_by_its_own_rule()
    {
        var stat = new CharacterStat();
        stat.Add(CharStatType.CritRate, 0.5f);
        stat.Add(CharStatType.DamageReduction, 0.5f);
        stat.Add(CharStatType.EnemyHPMulti, 0.5f);
        var total = stat.GetAddedCharacterStat(stat).GetAddedCharacterStat(new CharacterStat());
        Assert.Equal(
            (1, 0.75f, 2.25f),
            (
                total.Get(CharStatType.CritRate),
                total.Get(CharStatType.DamageReduction),
                total.Get(CharStatType.EnemyHPMulti)
            )
        );
    }

    [Fact]
    public void A_weighted_draw_follows_the_weights()
    {
        Rng.Seed(1);
        var counts = Enumerable.Range(0, 4000).CountBy(_ => GameUtils.RandomBetween([1, 0, 3])).ToDictionary();
        Assert.DoesNotContain(1, counts.Keys);
        Assert.InRange(counts[2], 2900, 3100);
    }
}
