/*
 * Tests that UiImage limits FillAmount to the range 0 to 1 at the moment it is set, so reading it
 * back gives the limited value.
 */
using TaxiShift.Engine.Ui;

namespace TaxiShift.Engine.Tests.Ui;

public class UiImageTests
{
    [Theory]
    [InlineData(0.57f, 0.57f)]
    [InlineData(1.0001f, 1f)]
    [InlineData(7f, 1f)]
    [InlineData(-0.25f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(float.PositiveInfinity, 1f)]
    public void Fill_amounts_are_clamped_to_zero_to_one_when_set(float set, float reads)
    {
        var bar = new UiImage { FillAmount = set };
        Assert.Equal(reads, bar.FillAmount);
    }

    [Fact]
    public void A_bar_filled_a_little_every_frame_stops_at_full()
    {
        var bar = new UiImage { FillAmount = 0 };
        // Without the limit, 200 steps of 1/120 would reach about 1.67.
        for (int frame = 0; frame < 200; frame++) bar.FillAmount += 1f / 120;
        Assert.Equal(1f, bar.FillAmount);
    }
}
