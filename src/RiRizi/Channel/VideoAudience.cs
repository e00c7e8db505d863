namespace RiRiziTycoon.Channel;

/// <summary>
/// What a video's day of growth takes from its channel: the same for every plain video of the day, and for every
/// good one, so the channel works both out once a day instead of once a video.
/// </summary>
internal readonly struct VideoAudience
{
    public VideoAudience(long subscribers, float modifier, bool good)
    {
        var size = subscribers;
        if (good)
        {
            size = (long)(size * 1.8);
            modifier *= 2.5f;
        }
        // Small channels grow slower: each threshold damps the day's modifier once more.
        var damped = modifier;
        if (size < 100)
        {
            damped /= 1.5f;
        }
        if (size < 1000)
        {
            damped /= 1.5f;
            Small = true;
        }
        if (size < 25_000)
        {
            damped /= 1.5f;
        }
        Size = size;
        Damped = damped;
    }

    /// <summary>The audience the video reaches: the channel's subscribers, more for a good video.</summary>
    public long Size { get; }

    /// <summary>The day's modifier, raised for a good video and damped for a small audience.</summary>
    public float Damped { get; }

    /// <summary>Under a thousand: a small audience converts its viewers twice as often.</summary>
    public bool Small { get; }
}
