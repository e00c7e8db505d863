/*
 * Runs FramePacer on a clock that is only a number: its sleep callback adds the requested seconds
 * to now, so nothing really waits and the times come out exact. Each frame is BeginFrame, optional
 * work added to now, then WaitForNextFrame, whose callback stands for reading input.
 */
using RiRiziTycoon.Desktop;

namespace RiRiziTycoon.Tests.Window;

/// <summary>The frame loop's wait, on a clock of its own: the frame rate kept, and input read all through the wait.</summary>
public class FramePacerTests
{
    private double now;
    private readonly List<double> readings = [];

    [Theory]
    [InlineData(27, 0)]
    [InlineData(27, 0.02)]
    [InlineData(60, 0.005)]
    public void Frames_keep_the_rate_and_input_is_never_left_unread_longer_than_the_interval(int rate, double work)
    {
        var pacer = new FramePacer(() => now, seconds => now += seconds) { FrameRate = rate };
        var starts = new List<double>();
        for (var i = 0; i < 54; i++)
        {
            starts.Add(now);
            pacer.BeginFrame();
            now += work;
            pacer.WaitForNextFrame(() => readings.Add(now));
        }

        // 54 recorded starts enclose 53 intervals, so work must come out of the wait and not
        // lengthen the frame.
        Assert.Equal(53.0 / rate, starts[^1] - starts[0], 6);
        var gaps = readings.Zip(readings.Skip(1), (a, b) => b - a);
        // Work blocks reading, so a gap may be as long as the work; 1e-9 absorbs rounding.
        Assert.All(gaps, gap => Assert.InRange(gap, 0, Math.Max(FramePacer.ReadingInterval, work) + 1e-9));
    }

    [Fact]
    public void A_frame_that_ran_long_is_not_made_up_for_with_a_rush_of_frames()
    {
        var pacer = new FramePacer(() => now, seconds => now += seconds) { FrameRate = 20 };
        pacer.BeginFrame();
        now += 1;
        pacer.WaitForNextFrame(() => readings.Add(now));
        // Taken after the 1 s stall, so the next frame must still last its full 1/20 s.
        var afterStall = now;
        pacer.BeginFrame();
        pacer.WaitForNextFrame(() => readings.Add(now));

        Assert.Equal(afterStall + 0.05, now, 6);
    }

    [Fact]
    public void The_delta_is_the_time_between_frame_starts()
    {
        var pacer = new FramePacer(() => now, seconds => now += seconds) { FrameRate = 25 };
        pacer.BeginFrame();
        pacer.WaitForNextFrame(() => { });

        Assert.Equal(0.04, pacer.BeginFrame(), 6);
    }
}
