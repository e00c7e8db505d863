using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Tests.Engine;

public class TickLabelsTests
{
    public static TheoryData<(float Start, float Length)[], float, int> Axes => new()
    {
        // Room to spare: every label shows.
        { [(0, 30), (100, 30), (200, 30), (300, 30)], 6, 1 },
        // "Start1 yr2 yrs3 yrs": each runs into the next, every other one clears the one before.
        { [(0, 30), (32, 30), (64, 30), (96, 30)], 6, 2 },
        // Touching is not enough: the gap is kept between the shown labels.
        { [(0, 30), (34, 30), (68, 30)], 6, 2 },
        // The last label, pushed against the one before it by the chart's edge, thins the whole axis evenly.
        { [(0, 30), (100, 30), (200, 30), (220, 30)], 6, 2 },
        { [(0, 30), (20, 30), (30, 30), (40, 30)], 6, 3 },
        // Too tight for any pair: only the first shows.
        { [(0, 30), (10, 30), (20, 30)], 6, 3 },
        { [(0, 30)], 6, 1 },
        { [], 6, 1 },
    };

    [Theory]
    [MemberData(nameof(Axes))]
    public void Shown_labels_are_evenly_spaced_and_never_overlap(
        (float Start, float Length)[] labels, float gap, int stride)
    {
        Assert.Equal(stride, TickLabels.Stride(labels, gap));
        for (var i = stride; i < labels.Length; i += stride)
        {
            Assert.True(labels[i].Start >= labels[i - stride].Start + labels[i - stride].Length + gap);
        }
    }
}
