using System.Text.Json.Serialization;

namespace RiRiziTycoon.Progression;

/// <summary>
/// One ended life as the statistics screen lists it. The id is made when the life ends and never changes, so copies
/// from several devices merge without doubles.
/// </summary>
public sealed record PastLife(
    string Id,
    string Name,
    int Avatar,
    int YearsLived,
    int Age,
    bool Died,
    double Money,
    long Subscribers,
    double Credits,
    int Videos,
    DateTime EndedOn)
{
    /// <summary>The title the life ended with; empty for a life kept before lives had titles.</summary>
    public string Title { get; init; } = "";

    [JsonIgnore]
    public string HowItEnded => Died ? "Died" : "Retired";
}
