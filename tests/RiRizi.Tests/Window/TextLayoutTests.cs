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
}
