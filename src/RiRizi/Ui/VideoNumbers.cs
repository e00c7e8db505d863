using RiRiziTycoon.Channel;
using RiRiziTycoon.Core;

namespace RiRiziTycoon.Ui;

/// <summary>
/// Knows the videos waiting in post-production by the number and filming day the channel gave them, and tells which
/// numbers were posted since the last look.
/// </summary>
public sealed class VideoNumbers
{
    private readonly Dictionary<RiRiziVideos, VideoTag> tags = new(ReferenceEqualityComparer.Instance);
    private readonly List<RiRiziVideos> gone = [];
    private readonly List<int> posted = [];

    /// <summary>Starts over with a life seen for the first time.</summary>
    public void Begin(Game life)
    {
        tags.Clear();
        Tag(life.RiRizi);
    }

    /// <summary>The numbers posted since the last look, lowest first; the list is reused by the next look.</summary>
    public IReadOnlyList<int> Look(Game life)
    {
        posted.Clear();
        gone.Clear();
        var editing = life.RiRizi.Editing;
        foreach (var (video, tag) in tags)
        {
            // A video leaves post-production only by being posted.
            if (Array.IndexOf(editing, video) < 0)
            {
                gone.Add(video);
                posted.Add(tag.Number);
            }
        }
        foreach (var video in gone)
        {
            tags.Remove(video);
        }
        posted.Sort();
        Tag(life.RiRizi);
        return posted;
    }

    /// <summary>The lowest number still waiting in post-production after the last look, or null with none waiting.</summary>
    public int? LowestWaiting()
    {
        int? lowest = null;
        foreach (var tag in tags.Values)
        {
            lowest = lowest is { } n && n <= tag.Number ? n : tag.Number;
        }
        return lowest;
    }

    /// <summary>The number and filming day of a video waiting in post-production, or null for one not seen yet.</summary>
    public VideoTag? Of(RiRiziVideos video) => tags.TryGetValue(video, out var tag) ? tag : null;

    private void Tag(RiRizi channel)
    {
        foreach (var video in channel.Editing)
        {
            if (video is not null && !tags.ContainsKey(video))
            {
                tags.Add(video, new VideoTag(video.GetNumber(), video.GetFilmedDate()));
            }
        }
    }
}
