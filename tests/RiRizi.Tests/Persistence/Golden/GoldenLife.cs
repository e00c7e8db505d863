namespace RiRiziTycoon.Tests.Persistence.Golden;

/// <summary>
/// One golden save: the release that wrote it, how it was played (seed, days of an earlier life retired first, days of
/// the life saved, whether with life events and as an heir) and the folder it is kept in.
/// </summary>
public sealed record GoldenLife(string Name, int Seed, int DaysBefore, int Days, string Release = GoldenLife.First)
{
    /// <summary>The first release, whose saves every later one resumes.</summary>
    public const string First = "1.0.0";

    /// <summary>The release that brought the family line; its saves are written by this build's writer.</summary>
    public const string Family = "1.1.0";

    /// <summary>
    /// With life events on, as the heir of a first life played until a child was grown and then retired; saved some
    /// days in with children and the child card open.
    /// </summary>
    public bool Heir { get; init; }

    public static readonly IReadOnlyList<GoldenLife> All =
    [
        new("young", 101, 0, 45),
        new("years", 202, 800, 3 * 365 + 40),
        new("channel", 303, 0, 14 * 365 + 100),
        new("heir", 2, 0, 4 * 365, Family) { Heir = true },
    ];

    /// <summary>Where the tests find the save's folder, beside the test assembly.</summary>
    public string Folder => Path.Combine(AppContext.BaseDirectory, "Persistence", "Golden", Release, Name);
}
