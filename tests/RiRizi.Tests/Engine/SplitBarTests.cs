using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Tests.Engine;

public class SplitBarTests
{
    [Theory]
    // shares, then the start and width of part 1
    [InlineData(new[] { 8f, 8f, 8f }, 1f / 3, 1f / 3)]
    [InlineData(new[] { 6f, 0f, 18f }, 0.25f, 0f)]
    [InlineData(new[] { 0f, 24f, 0f }, 0f, 1f)]
    // Nothing to share leaves the bar empty rather than dividing by zero.
    [InlineData(new[] { 0f, 0f, 0f }, 0f, 0f)]
    // A negative or non-finite share counts as nothing, so it cannot push the other parts off the bar.
    [InlineData(new[] { -5f, 12f, float.NaN }, 0f, 1f)]
    [InlineData(new[] { float.PositiveInfinity, 12f, 12f }, 0f, 0.5f)]
    public void Each_part_takes_its_share_of_the_bar(float[] shares, float start, float width)
    {
        var bar = new SplitBar("Day", default, BarTone.Work, BarTone.Sleep, BarTone.Channel);
        for (var i = 0; i < shares.Length; i++)
        {
            bar.SetShare(i, shares[i]);
        }

        var (s, w) = bar.Span(1);

        Assert.Equal(start, s, 5);
        Assert.Equal(width, w, 5);
    }

    [Theory]
    [InlineData(300f, 600f, 0.5f)]
    // A value past its cap (allowed until the next weekly update) fills the bar and no more.
    [InlineData(700f, 600f, 1f)]
    [InlineData(-20f, 100f, 0f)]
    [InlineData(float.NaN, 100f, 0f)]
    public void A_meter_fills_to_its_value_against_its_cap(float value, float cap, float filled)
    {
        var bar = new SplitBar("Happiness", default, BarTone.Happiness, BarTone.Empty);

        bar.SetMeter(value, cap);

        Assert.Equal((0f, filled), bar.Span(0));
        Assert.Equal(1 - filled, bar.Span(1).Width, 5);
    }
}
