using RiRiziTycoon.Desktop.Rendering;

namespace RiRiziTycoon.Tests.Window;

public class TextLayoutTests
{
    // Every character is 10 units wide.
    private static float Measure(string text) => text.Length * 10;

    [Theory]
    [InlineData("New Life", 200, new[] { "New Life" })]
    [InlineData("New Life", 80, new[] { "New Life" })]
    [InlineData("New Life", 79, new[] { "New", "Life" })]
    [InlineData("one two three four", 90, new[] { "one two", "three", "four" })]
    [InlineData("unbreakablewords stay whole", 50, new[] { "unbreakablewords", "stay", "whole" })]
    [InlineData("first\nsecond line", 500, new[] { "first", "second line" })]
    [InlineData("a\r\n\r\nb", 500, new[] { "a", "", "b" })]
    [InlineData("", 100, new[] { "" })]
    public void Breaks_at_spaces_and_line_breaks_to_fit_the_width(string text, float width, string[] expected)
    {
        Assert.Equal(expected, TextLayout.Wrap(text, width, Measure));
    }

    // Every character is half the pixel size wide.
    private static float MeasureAt(string text, float pixels) => text.Length * pixels / 2;

    [Theory]
    // Fits as it is: nothing changes, a single line is not shrunk for a short box either.
    [InlineData("Janitor", 200, 30, 20, 20, 1)]
    [InlineData("Janitor", 200, 10, 20, 20, 1)]
    // A 24-character name in a box made for 20 of them shrinks to fit on its line.
    [InlineData("Maximiliana Konstantinov", 240, 30, 24, 20, 1)]
    [InlineData("Abcdefghijklmnopqrstuvwx", 240, 30, 24, 20, 1)]
    // Wrapping lines that overflow the height shrink until they fit two lines.
    [InlineData("X-Pensive Pentahedral Penthouse", 200, 50, 20, 20, 2)]
    // Never below three fifths of the size, even when it still does not fit.
    [InlineData("Abcdefghijklmnopqrstuvwxyzabcdefghijklmnopqrstuvwxyz", 100, 20, 20, 12, 1)]
    public void A_text_too_big_for_its_box_is_drawn_smaller(string text, float width, float height, float size, float largestExpected, int lines)
    {
        var (pixels, fitted) = TextLayout.Fit(text, width, height, size, MeasureAt);

        Assert.InRange(pixels, size * 0.6f, largestExpected);
        Assert.Equal(lines, fitted.Count);
        if (pixels > size * 0.6f)
        {
            Assert.All(fitted, line => Assert.True(MeasureAt(line, pixels) <= width + 0.5f, line));
            Assert.True(fitted.Count == 1 || fitted.Count * pixels * TextLayout.LineSpacing <= height + 0.5f);
        }
    }
}
