/*
 * Checks that a pixel count becomes a buffer length of at least 64, rounded up in quarter steps
 * between powers of two: 65 gives 64 + 16 = 80.
 */
namespace Threefold.Engine.Tests;

public class RasterBuffersTests
{
    [Theory]
    [InlineData(1, 64)]
    [InlineData(65, 80)]
    [InlineData(100, 112)]
    [InlineData(128, 128)]
    [InlineData(129, 160)]
    [InlineData(1_000_000, 1_048_576)]
    public void A_buffer_is_the_pixels_rounded_up_to_a_quarter_step(int pixels, int length) =>
        Assert.Equal(length, RasterBuffers.LengthFor(pixels));
}
