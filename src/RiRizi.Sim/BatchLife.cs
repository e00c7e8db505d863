using System.Text.Json.Serialization;

namespace RiRiziTycoon.Sim;

/// <summary>One life of a batch: the seed that played it and how it went.</summary>
public sealed record BatchLife(int Seed, LifeSummary Summary);

/// <summary>A batch's lives as JSON lines between a worker and the run that started it; numbers round-trip exactly.</summary>
[JsonSourceGenerationOptions(UseStringEnumConverter = true)]
[JsonSerializable(typeof(BatchLife))]
internal sealed partial class BatchJson : JsonSerializerContext;
