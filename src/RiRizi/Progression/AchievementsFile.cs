using System.Text.Json.Serialization;

namespace RiRiziTycoon.Progression;

/// <summary>The achievements file as stored: its format's version and one record per achievement reached in part.</summary>
public sealed class AchievementsFile
{
    public const int CurrentVersion = 1;

    [JsonRequired]
    public int Version { get; set; } = CurrentVersion;

    [JsonRequired]
    public List<AchievementRecord> Achievements { get; set; } = [];
}
