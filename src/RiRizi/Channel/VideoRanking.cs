using RiRiziTycoon.Engine;
namespace RiRiziTycoon.Channel;

/// <summary>
/// Ranks the posted videos in place, most viewed first and the earlier post first among equal views, keeping the order
/// of full ties. A merge sort over one scratch array that only ever grows: the channel screen ranks every video on a
/// timer, and this must not allocate once the scratch array has room.
/// </summary>
internal static class VideoRanking
{
    private sealed class State
    {
        public RiRiziVideos[] Scratch = [];
    }

    private static State S => World.Current.Get<State>();

    public static void Rank(List<RiRiziVideos> videos)
    {
        var n = videos.Count;
        var s = S;
        if (s.Scratch.Length < n)
        {
            s.Scratch = new RiRiziVideos[Math.Max(n, 2 * s.Scratch.Length)];
        }
        var scratch = s.Scratch;
        // Bottom-up: runs of width 1, 2, 4... merged from the list into the scratch array and copied back.
        for (var width = 1; width < n; width *= 2)
        {
            for (var lo = 0; lo < n - width; lo += 2 * width)
            {
                Merge(videos, scratch, lo, lo + width, Math.Min(lo + (2 * width), n));
            }
        }
    }

    private static void Merge(List<RiRiziVideos> videos, RiRiziVideos[] scratch, int lo, int mid, int hi)
    {
        int left = lo, right = mid, k = lo;
        while (left < mid && right < hi)
        {
            // Taking from the left run unless the right one is strictly ahead keeps ties in their order.
            scratch[k++] = Ahead(videos[right], videos[left]) ? videos[right++] : videos[left++];
        }
        while (left < mid)
        {
            scratch[k++] = videos[left++];
        }
        while (right < hi)
        {
            scratch[k++] = videos[right++];
        }
        for (var i = lo; i < hi; i++)
        {
            videos[i] = scratch[i];
            scratch[i] = null!;
        }
    }

    private static bool Ahead(RiRiziVideos a, RiRiziVideos b) =>
        a.GetViews() > b.GetViews() || (a.GetViews() == b.GetViews() && a.GetPostDate() < b.GetPostDate());
}
