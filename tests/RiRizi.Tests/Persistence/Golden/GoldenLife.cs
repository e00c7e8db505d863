namespace RiRiziTycoon.Tests.Persistence.Golden;

/// <summary>
/// One golden save: how it was played (seed, days of an earlier life retired first, days of the life saved) and the
/// folder it is kept in.
/// </summary>
public sealed record GoldenLife(string Name, int Seed, int DaysBefore, int Days)
{
    public const string Release = "1.0.0";

    public static readonly IReadOnlyList<GoldenLife> All =
    [
        new("young", 101, 0, 45),
        new("years", 202, 800, 3 * 365 + 40),
        new("channel", 303, 0, 14 * 365 + 100),
    ];

    /// <summary>Where the tests find the save's folder, beside the test assembly.</summary>
    public string Folder => Path.Combine(AppContext.BaseDirectory, "Persistence", "Golden", Release, Name);
}
