using System.Text.Json.Serialization;

namespace RiRiziTycoon.Advice;

/// <summary>
/// A step lives took at a stage: which (and the catalogue row of its job, home, hire or gear; 0 for the others), the
/// share of the best-ending lives that took it there, and the median money they had in hand when they did.
/// </summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed record AdviceStageStep(AdviceStep Step, int Index, double Share, double Money);
