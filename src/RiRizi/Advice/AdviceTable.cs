using System.Text.Json.Serialization;

namespace RiRiziTycoon.Advice;

/// <summary>The lab's table of advice: which lives it was drawn from, the video plan they kept, and each stage's figures.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed record AdviceTable
{
    public const int CurrentVersion = 1;

    [JsonRequired]
    public int Version { get; init; } = CurrentVersion;

    /// <summary>The simulator's policy that played the lives.</summary>
    public string Policy { get; init; } = "";

    public int FirstSeed { get; init; }
    public int Seeds { get; init; }

    /// <summary>The video plan most lives kept: the channel screen's four sliders.</summary>
    public float ProductionQuality { get; init; }
    public float ContentQuality { get; init; }
    public float Duration { get; init; }
    public float PostProductionQuality { get; init; }

    public List<AdviceStage> Stages { get; init; } = [];
}

[JsonSourceGenerationOptions(RespectNullableAnnotations = true, WriteIndented = true, UseStringEnumConverter = true)]
[JsonSerializable(typeof(AdviceTable))]
internal sealed partial class AdviceJson : JsonSerializerContext;
