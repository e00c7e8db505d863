using System.Text.Json.Serialization;

namespace RiRiziTycoon.Progression;

/// <summary>The past-lives file as stored: its format's version and every ended life, oldest first.</summary>
public sealed class PastLivesFile
{
    public const int CurrentVersion = 1;

    [JsonRequired]
    public int Version { get; set; } = CurrentVersion;

    [JsonRequired]
    public List<PastLife> Lives { get; set; } = [];
}
