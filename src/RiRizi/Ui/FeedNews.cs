namespace RiRiziTycoon.Ui;

/// <summary>
/// One line of news. News with a <see cref="Key"/> is routine: a newer line of the same key takes the older one's
/// place instead of piling up under it.
/// </summary>
public readonly record struct FeedNews(string Text, string? Key = null);
