/*
 * Pins the rounding, number text and random ranges that game code builds on.
 */
namespace Threefold.Engine.Tests;

public class NumberTests : EngineTest
{
    /// <summary>
    /// The product 0.6f * 100 lands just above 60, and seven digits hide the difference.
    /// </summary>
    [Fact]
    public void Halves_round_to_even_and_floats_print_with_seven_digits()
    {
        Assert.Equal([-2, 0, 2, 2, 4], new[] { -1.5f, 0.5f, 1.5f, 2.5f, 3.5f }.Select(MathX.RoundToInt));
        Assert.Equal(["60", "15", "0.125"], new[] { 0.6f * 100, 0.15f * 100, 0.125f }.Select(MathX.ToText));
    }

    [Theory]
    [InlineData(false, 2, 2f)]
    [InlineData(true, 4, 5f)]
    public void Whole_numbers_never_reach_the_top_of_their_range_and_floats_do(bool highest, int whole, float real)
    {
        Rng.Source = new Extreme(highest);
        Assert.Equal((whole, real), (Rng.Range(2, 5), Rng.Range(2f, 5f)));
    }

    /// <summary>
    /// Replaces chance with the lowest or highest draw. It overrides only Next, so the float range
    /// must draw through it to land exactly on 2 or 5.
    /// </summary>
    private sealed class Extreme(bool highest) : Random
    {
        public override int Next(int top) => Next(0, top);

        public override int Next(int bottom, int top) => highest ? top - 1 : bottom;
    }
}
