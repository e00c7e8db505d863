namespace RiRiziTycoon.Persistence;

/// <summary>One day of a life as the charts show it: the channel's subscribers, its posted videos' views, the money.</summary>
public readonly record struct HistoryDay(DateTime Date, long Subscribers, long Views, double Money);
