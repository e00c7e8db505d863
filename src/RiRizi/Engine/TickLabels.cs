namespace RiRiziTycoon.Engine;

/// <summary>Thins an axis's labels evenly so that no two of those shown overlap, however small the chart is drawn.</summary>
public static class TickLabels
{
    /// <summary>
    /// The smallest stride s such that the labels at positions 0, s, 2s, ... keep <paramref name="gap"/> apart; each
    /// label is its start along the axis (in order) and its length along it.
    /// </summary>
    public static int Stride(IReadOnlyList<(float Start, float Length)> labels, float gap)
    {
        for (var stride = 1; stride < labels.Count; stride++)
        {
            if (KeepApart(labels, stride, gap))
            {
                return stride;
            }
        }
        // Only the first label shows.
        return Math.Max(1, labels.Count);
    }

    private static bool KeepApart(IReadOnlyList<(float Start, float Length)> labels, int stride, float gap)
    {
        for (var i = stride; i < labels.Count; i += stride)
        {
            var (start, length) = labels[i - stride];
            if (labels[i].Start < start + length + gap)
            {
                return false;
            }
        }
        return true;
    }
}
