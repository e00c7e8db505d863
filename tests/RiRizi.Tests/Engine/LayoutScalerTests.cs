/*
 * Checks that a LayoutScaler resizes a small tree about the centre of its content and can bring it
 * back to the built layout. The constructor builds a content node holding a box and a label, then
 * hands it to the scaler with a design width of 400 and a largest scale of 4. The tests call
 * SetReferenceSize and read the rectangles and font size back from those same nodes.
 */
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Tests.Engine;

public sealed class LayoutScalerTests
{
    private readonly Node content = new("Content", new LayoutRect(100, 50, 400, 200));
    private readonly Node box;
    private readonly Text label;
    private readonly LayoutScaler scaler;

    public LayoutScalerTests()
    {
        box = content.Add(new Node("Box", new LayoutRect(40, 20, 100, 60)));
        label = box.Add(new Text("Label", new LayoutRect(10, 10, 80, 30)) { FontSize = 20 });
        scaler = new LayoutScaler(content, designWidth: 400, largestScale: 4);
    }

    /// <summary>
    /// A width of 200 gives 400 / 200 = 2; 50 would give 8 and is held at 4, and zero or negative
    /// widths end at 4 as well.
    /// </summary>
    [Theory]
    [InlineData(400f, 1f)]
    [InlineData(200f, 2f)]
    [InlineData(800f, 0.5f)]
    [InlineData(100f, 4f)]
    [InlineData(50f, 4f)]
    [InlineData(0f, 4f)]
    [InlineData(-40f, 4f)]
    public void The_content_is_drawn_at_the_design_width_over_the_reference_width_about_its_centre(float width, float expected)
    {
        scaler.SetReferenceSize(width, 400);

        Assert.Equal(expected, scaler.Scale, 5);
        var outer = content.Rect;
        // The built content spans x 100 to 500 and y 50 to 250, so its centre is (300, 150) at any
        // scale; at scale 2 it is 800 wide and starts at x = -100.
        Assert.Equal(300, outer.X + (outer.Width / 2), 3);
        Assert.Equal(150, outer.Y + (outer.Height / 2), 3);
        Assert.Equal(400 * expected, outer.Width, 3);
        Assert.Equal(new LayoutRect(40 * expected, 20 * expected, 100 * expected, 60 * expected), box.Rect);
        Assert.Equal(new LayoutRect(10 * expected, 10 * expected, 80 * expected, 30 * expected), label.Rect);
        Assert.Equal(20 * expected, label.FontSize, 3);
        // Whatever the zoom, the glyphs come from the built size, so a zoom costs one font atlas per text size.
        Assert.Equal(20, label.RasterSize);
    }

    [Fact]
    public void Steps_do_not_compound_and_the_design_width_gives_back_the_built_layout()
    {
        // Thirteen widths from -40 to 380 pass through capped and uncapped scales. If each step
        // scaled the result of the last, the final width of 400 could not give back the exact
        // built numbers.
        for (var width = -40f; width < 400; width += 35)
        {
            scaler.SetReferenceSize(width, 400);
        }
        scaler.SetReferenceSize(400, 400);

        Assert.Equal(new LayoutRect(100, 50, 400, 200), content.Rect);
        Assert.Equal(new LayoutRect(10, 10, 80, 30), label.Rect);
        Assert.Equal(20, label.FontSize);
    }
}
