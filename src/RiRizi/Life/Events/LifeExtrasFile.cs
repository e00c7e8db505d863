using System.Text.Json.Serialization;
using RiRiziTycoon.Channel;
using RiRiziTycoon.Life.Family;

namespace RiRiziTycoon.Life.Events;

/// <summary>
/// The file of a life's events, marriage, children and reviews, as stored beside the save. A member added to it raises
/// <see cref="CurrentVersion"/>, so an older game knows the file is newer than it and keeps it rather than drop the
/// member; a member it does not know makes a file unreadable for the same reason.
/// </summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed class LifeExtrasFile
{
    public const int CurrentVersion = 5;

    /// <summary>The first version, before the answers and the editors' days away were kept; it still reads.</summary>
    public const int FirstVersion = 1;

    [JsonRequired]
    public int Version { get; set; } = CurrentVersion;

    /// <summary>The version of the game that wrote the file, so a newer one is told by name; empty in older files.</summary>
    public string WrittenBy { get; set; } = "";

    /// <summary>The life's seed, which also tells that the file belongs to the life beside it.</summary>
    [JsonRequired]
    public long Seed { get; set; }

    /// <summary>The event waiting for an answer, or empty.</summary>
    public string Open { get; set; } = "";

    public DateTime LastEvent { get; set; }

    /// <summary>The events met, oldest first, each with its day.</summary>
    public List<PastLifeEvent> Past { get; set; } = [];

    /// <summary>The partner married, by name and picture, or an empty name.</summary>
    public string Spouse { get; set; } = "";
    public int SpouseAvatar { get; set; }

    public long SubscriberMark { get; set; }
    public bool MillionTold { get; set; }

    public List<VideoReview> Reviews { get; set; } = [];

    /// <summary>The day the editors are back at work after an event kept them away; none before version 2.</summary>
    public DateTime EditorsAwayUntil { get; set; }

    /// <summary>The life's children, oldest first; none before version 3.</summary>
    public List<Child> Children { get; set; } = [];

    /// <summary>The family line of a life played as an heir, or null; none before version 4.</summary>
    public Lineage? Lineage { get; set; }

    /// <summary>The name of the channel an heir took over from the family, or empty for a channel of the life's own; none before version 5.</summary>
    public string Channel { get; set; } = "";
}

/// <summary>
/// One event met: which, when, the answer chosen (-1 when a file of the first version did not say) and whether its odds
/// went against the player.
/// </summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed record PastLifeEvent(string Id, DateTime Date, int Choice = -1, bool Unlucky = false);

[JsonSourceGenerationOptions(RespectNullableAnnotations = true, WriteIndented = false)]
[JsonSerializable(typeof(LifeExtrasFile))]
internal sealed partial class LifeExtrasJson : JsonSerializerContext;
