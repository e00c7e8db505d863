using System.Globalization;

namespace RiRiziTycoon.Sim;

/// <summary>
/// One figure the report gives for the lives of a batch: its value at the end of a life and, for the figures that
/// grow while a life is played, its value in a reading of any day.
/// </summary>
public sealed record BatchMetric(string Name, string FileName, Func<BatchLife, double> AtEnd, Func<LifeReading, double>? OnDay = null)
{
    public static readonly IReadOnlyList<BatchMetric> All =
    [
        new("Age at the end", "age", l => l.Summary.Last.Age),
        new("Credits earned", "credits", l => l.Summary.CreditsEarned),
        new("Money", "money", l => l.Summary.Last.Money, r => r.Money),
        new("Subscribers", "subscribers", l => l.Summary.Last.Subscribers, r => r.Subscribers),
        new("Videos", "videos", l => l.Summary.Last.Videos, r => r.Videos),
    ];

    public static string Show(double value) => value.ToString("N0", CultureInfo.InvariantCulture);
}
