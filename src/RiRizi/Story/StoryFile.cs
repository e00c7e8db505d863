using System.Text.Json.Serialization;

namespace RiRiziTycoon.Story;

/// <summary>The story file as stored: its format's version and the milestones, oldest first.</summary>
public sealed class StoryFile
{
    public const int CurrentVersion = 1;

    [JsonRequired]
    public int Version { get; set; } = CurrentVersion;

    [JsonRequired]
    public List<Milestone> Milestones { get; set; } = [];
}
