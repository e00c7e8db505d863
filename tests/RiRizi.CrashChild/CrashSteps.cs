using RiRiziTycoon.Persistence;

namespace RiRiziTycoon.CrashChild;

/// <summary>How a step is written, so the tests can tell which step each file holds.</summary>
public static class CrashSteps
{
    public const string Key = "CrashStep";

    public static readonly DateTime FirstDate = new(2021, 1, 1);

    public static DateTime Date(int step) => FirstDate.AddDays(step);

    /// <summary>The step the profile holds; 0 before the first.</summary>
    public static int Read() => EncryptPrefs.GetInt(Key);
}
