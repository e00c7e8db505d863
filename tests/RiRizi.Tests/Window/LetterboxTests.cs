/*
 * Checks how Letterbox fits the 1280 × 720 layout into a window of another shape: the smaller of
 * the two ratios is the scale, and the space left over is split evenly into bars. ToScreen and
 * ToLayout must undo each other.
 */
using System.Numerics;
using RiRiziTycoon.Desktop.Rendering;

namespace RiRiziTycoon.Tests.Window;

public class LetterboxTests
{
    /// <summary>
    /// For 800 × 800 the scale is 800 / 1280 = 0.625, the layout is 450 high, and (800 - 450) / 2 =
    /// 175.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1, 0, 0)]
    [InlineData(1920, 1080, 1.5, 0, 0)]
    [InlineData(640, 360, 0.5, 0, 0)]
    [InlineData(1280, 1024, 1, 0, 152)]
    [InlineData(2560, 720, 1, 640, 0)]
    [InlineData(800, 800, 0.625, 0, 175)]
    public void Scales_uniformly_and_centres_the_layout(float width, float height, float scale, float offsetX, float offsetY)
    {
        var box = Letterbox.For(width, height);

        Assert.Equal(scale, box.Scale, 4);
        Assert.Equal(offsetX, box.OffsetX, 3);
        Assert.Equal(offsetY, box.OffsetY, 3);
    }

    [Theory]
    [InlineData(1280, 1024, 0, 0)]
    [InlineData(1280, 1024, 1279, 719)]
    [InlineData(777, 555, 640, 360)]
    [InlineData(3000, 1000, 12.5, 700)]
    public void Maps_the_pointer_back_to_the_layout_point_it_is_over(float width, float height, float x, float y)
    {
        var box = Letterbox.For(width, height);

        var back = box.ToLayout(box.ToScreen(x, y));

        Assert.Equal(x, back.X, 3);
        Assert.Equal(y, back.Y, 3);
    }

    [Fact]
    public void A_click_in_the_bars_lies_outside_the_layout()
    {
        var box = Letterbox.For(1280, 1024);

        // The top bar is 152 high, so 100 maps to -52.
        var inBar = box.ToLayout(new Vector2(640, 100));

        Assert.True(inBar.Y < 0);
    }
}
