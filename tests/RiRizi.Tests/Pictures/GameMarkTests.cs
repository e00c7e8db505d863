using RiRiziTycoon.Desktop.Pictures;
using RiRiziTycoon.Tests.Window;

namespace RiRiziTycoon.Tests.Pictures;

/// <summary>The game's mark as the release and the window take it: a PNG of the size asked for, round, on clear ground.</summary>
public class GameMarkTests
{
    [Theory]
    [InlineData(32)]
    [InlineData(48)]
    [InlineData(256)]
    public void The_mark_is_a_round_badge_of_the_size_asked_for_with_a_clear_outside(int size)
    {
        var picture = PngPicture.Read(LogoPainter.Png(size));

        Assert.Equal((size, size), (picture.Width, picture.Height));
        // Outside the badge the icon is see-through, so it sits on any desktop.
        Assert.Equal(0, picture.Pixel(0, 0).A);
        Assert.Equal(0, picture.Pixel(size - 1, size - 1).A);
        // The rim is amber and the letter's stem is near-white: no red tile anywhere.
        var rim = picture.Pixel(size / 2, (int)(size * 0.035f));
        Assert.True(rim is { A: 255, R: > 200, G: > 150, B: < 90 }, $"rim {rim}");
        var stem = picture.Pixel((int)(size * 0.39f), size / 2 + (size / 8));
        Assert.True(stem is { A: 255, R: > 200, G: > 200, B: > 200 }, $"stem {stem}");
    }

    [Fact]
    public async Task The_mark_painted_on_worker_threads_at_once_is_the_mark_painted_alone()
    {
        var alone = LogoPainter.Png(LogoPainter.Size);

        var together = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => Task.Run(() => LogoPainter.Png(LogoPainter.Size))));

        Assert.All(together, png => Assert.Equal(alone, png));
    }

    [Fact]
    public void An_icon_too_small_to_show_the_letter_is_refused()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => LogoPainter.Png(4));
    }
}
