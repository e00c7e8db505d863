/*
 * Checks that a Slider keeps its value within Min and Max and fires ValueChanged only when the
 * kept value changes. Make builds a slider with its range and value already set and subscribes the
 * fired list last, so the list holds only what a test's own step raises. The tests then change a
 * limit, the value or the rounding, and compare the value kept with what was fired.
 */
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Tests.Engine;

public sealed class SliderTests
{
    private readonly List<float> fired = [];

    private Slider Make(float min, float max, float value, bool wholeNumbers = false)
    {
        var slider = new Slider("s", default) { WholeNumbers = wholeNumbers };
        // The limits come before the value, which would otherwise be held to whatever range a new
        // slider starts with.
        slider.Max = max;
        slider.Min = min;
        slider.SetValueWithoutNotify(value);
        slider.ValueChanged += fired.Add;
        return slider;
    }

    /// <summary>
    /// In the last case the new maximum of 1 is below the minimum of 2: the value ends at 1, and
    /// the minimum has to come down with it for the range to stay in order.
    /// </summary>
    [Theory]
    // A new maximum below the value lowers the value and fires as a drag does; one at or above it leaves it alone.
    [InlineData(0f, 10f, 8f, 5f, 5f, true)]
    [InlineData(0f, 10f, 8f, 8f, 8f, false)]
    [InlineData(0f, 10f, 8f, 12f, 8f, false)]
    [InlineData(2f, 10f, 8f, 1f, 1f, true)]
    public void A_new_maximum_keeps_the_value_within_range(float min, float max, float value, float newMax, float expected, bool fires)
    {
        var slider = Make(min, max, value);

        slider.Max = newMax;

        Assert.Equal(expected, slider.Value);
        Assert.Equal(fires ? new List<float> { expected } : [], fired);
        Assert.True(slider.Min <= slider.Max);
    }

    [Fact]
    public void A_new_minimum_above_the_value_raises_it_and_fires()
    {
        var slider = Make(0, 10, 3);

        slider.Min = 4;

        Assert.Equal(4, slider.Value);
        Assert.Equal([4f], fired);
    }

    /// <summary>
    /// The value is limited and rounded before it is compared with the old one: 5.4 becomes 5,
    /// which is already kept, so nothing fires. A half goes to the even number, so 6.5 becomes 6,
    /// and NaN ends at the minimum.
    /// </summary>
    [Theory]
    // Starting at 5 in [0, 10]: the value set, the value kept, and whether the handler ran.
    [InlineData(5f, false, 5f, false)]
    [InlineData(6f, false, 6f, true)]
    [InlineData(11f, false, 10f, true)]
    [InlineData(-3f, false, 0f, true)]
    [InlineData(float.NaN, false, 0f, true)]
    [InlineData(5.4f, true, 5f, false)]
    [InlineData(5.6f, true, 6f, true)]
    [InlineData(6.5f, true, 6f, true)]
    [InlineData(10.7f, true, 10f, true)]
    public void Setting_a_value_fires_only_when_the_kept_value_changes(float set, bool wholeNumbers, float expected, bool fires)
    {
        var slider = Make(0, 10, 5, wholeNumbers);

        slider.Value = set;

        Assert.Equal(expected, slider.Value);
        Assert.Equal(fires ? new List<float> { expected } : [], fired);
    }

    [Fact]
    public void Switching_whole_numbers_on_rounds_the_value_at_once()
    {
        var slider = Make(0, 10, 3.7f);

        // Rounding moves the kept value from 3.7 to 4, so it fires just as setting a new value
        // would.
        slider.WholeNumbers = true;

        Assert.Equal(4, slider.Value);
        Assert.Equal([4f], fired);
    }

    [Fact]
    public void Setting_without_notify_keeps_the_range_but_stays_silent()
    {
        var slider = Make(0, 10, 5);

        // Only the event is skipped; 40 is still held to the maximum of 10.
        slider.SetValueWithoutNotify(40);

        Assert.Equal(10, slider.Value);
        Assert.Empty(fired);
    }

    [Fact]
    public void A_drag_whose_handler_throws_is_reported_and_keeps_the_new_value()
    {
        GameLoop.ResetEngine();
        var reported = new List<Exception>();
        UnhandledErrors.Reported += reported.Add;
        var slider = Make(0, 10, 5);
        slider.ValueChanged += _ => throw new InvalidOperationException("bad handler");

        // 0.2 of the way from 0 to 10 is 2. The new value stands although a handler throws, and
        // the exception goes to UnhandledErrors and not out of this call.
        slider.SetNormalized(0.2f);

        Assert.Equal(2, slider.Value);
        Assert.Single(reported);
    }
}
