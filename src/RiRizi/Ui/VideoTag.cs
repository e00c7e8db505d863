namespace RiRiziTycoon.Ui;

/// <summary>What tells a video in post-production apart: its number and the day its filming ended (null when not known).</summary>
public readonly record struct VideoTag(int Number, DateTime? Filmed)
{
    /// <summary>"Video #12, filmed 3/14/2024", or "Video #12" without a known day.</summary>
    public string Label => Filmed is { } day ? $"Video #{NumberStyle.Count(Number)}, filmed {Engine.Calendar.ShortDate(day)}" : $"Video #{NumberStyle.Count(Number)}";
}
