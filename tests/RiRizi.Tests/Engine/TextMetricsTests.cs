/*
 * Checks how text is measured, sized and cut to a width. Width is tested by comparing texts and
 * sizes with one another, and Fit and Shorten are then tested against Width itself. Both are held
 * to one size of slack: what they return must still fit when measured one size larger.
 */
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Tests.Engine;

public class TextMetricsTests
{
    [Fact]
    public void A_text_is_as_wide_as_its_glyphs_at_its_size_and_bold_is_wider()
    {
        // One em of "M"-ish width per size unit: wide letters are wider than narrow ones, and width grows with size.
        Assert.True(TextMetrics.Width("WWW", 20) > TextMetrics.Width("iii", 20) * 3);
        Assert.Equal(2 * TextMetrics.Width("Money: $1,234", 10), TextMetrics.Width("Money: $1,234", 20), 3);
        Assert.True(TextMetrics.Width("Money", 20, bold: true) > TextMetrics.Width("Money", 20));
        Assert.Equal(0, TextMetrics.Width("", 20));
    }

    /// <summary>
    /// The three characters here must together measure at least as wide as three capital Ms.
    /// </summary>
    [Fact]
    public void Characters_outside_the_table_are_taken_wide_so_a_fitted_text_never_overflows()
    {
        Assert.True(TextMetrics.Width("é—€", 20) >= TextMetrics.Width("MMM", 20));
    }

    [Theory]
    [InlineData("Grocery Clerk", 400f, 20f)]
    [InlineData("Bartholomew Featherstone", 200f, 13f)]
    [InlineData("Wwwwwwwwwwwwwwwwwwwwwwww", 40f, 11f)]
    public void Fit_gives_the_largest_size_that_still_fits_with_room_for_rounding_and_never_less_than_the_smallest(string text, float width, float expected)
    {
        var size = TextMetrics.Fit(text, width, 20, 11);

        Assert.Equal(expected, size);
        // The smallest size, 11, comes back even when the text is too wide for it, so no width is
        // promised there.
        if (size > 11)
        {
            Assert.True(TextMetrics.Width(text, size + 1) <= width);
            // A result of 13 means the text fits at 14 but not at 15. At the ceiling of 20 there
            // is no larger size to rule out.
            Assert.True(size == 20 || TextMetrics.Width(text, size + 2) > width);
        }
    }

    [Theory]
    [InlineData("Bought CameraEx.", 400f, "Bought CameraEx.")]
    [InlineData("Not enough money for CameraEx: it costs $900, you need $401 more.", 200f, "Not enough money for…")]
    [InlineData("Not enough money for CameraEx: it costs $900, you need $401 more.", 120f, "Not enough…")]
    [InlineData("Wwwwwwww", 5f, "…")]
    public void Shorten_keeps_a_text_that_fits_and_cuts_a_long_one_to_the_width_with_an_ellipsis(string text, float width, string expected)
    {
        var shown = TextMetrics.Shorten(text, width, 15);

        Assert.Equal(expected, shown);
        // A lone ellipsis is the shortest result, given even for a width of 5, so it is exempt
        // from the width check.
        if (shown.Length > 1)
        {
            Assert.True(TextMetrics.Width(shown, 16) <= width, $"\"{shown}\" overflows {width}.");
        }
    }
}
