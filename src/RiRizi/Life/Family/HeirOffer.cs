using System.Text.Json.Serialization;

namespace RiRiziTycoon.Life.Family;

/// <summary>
/// The offer a life's end leaves for the next: who may play on as its heir, and what the heir would take over. It is
/// kept in a file of its own beside the profile until a new life has lived its first day and been saved, so a quit at the
/// end screen, or before the next life's first day has passed, does not lose it.
/// A member added to it raises <see cref="CurrentVersion"/>; a member this version does not know makes the file unreadable.
/// </summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed class HeirOffer
{
    public const int CurrentVersion = 1;

    [JsonRequired]
    public int Version { get; set; } = CurrentVersion;

    /// <summary>The version of the game that wrote the file.</summary>
    public string WrittenBy { get; set; } = "";

    /// <summary>The family line's id: the id of the first life's record.</summary>
    [JsonRequired]
    public string Line { get; set; } = "";

    /// <summary>The heir's generation: one more than the parent's.</summary>
    [JsonRequired]
    public int Generation { get; set; }

    /// <summary>The ended life's record id and name.</summary>
    [JsonRequired]
    public string ParentLife { get; set; } = "";

    [JsonRequired]
    public string ParentName { get; set; } = "";

    /// <summary>The game's date on the day the life ended, which the heirs' ages are counted on.</summary>
    public DateTime EndedOn { get; set; }

    /// <summary>The money the parent ended with, which may be a debt.</summary>
    public double Estate { get; set; }

    /// <summary>How many children share the estate, grown or not.</summary>
    public int Children { get; set; }

    /// <summary>The family channel's name and its subscribers when the life ended.</summary>
    public string Channel { get; set; } = "";

    public long Subscribers { get; set; }

    /// <summary>The grown children, oldest first: each one may play on.</summary>
    public List<Child> Heirs { get; set; } = [];

    /// <summary>What any one heir inherits.</summary>
    public double Inheritance => Family.Inheritance.Of(Estate, Children);

    /// <summary>The subscribers who follow an heir who takes the channel over.</summary>
    public long Following => FamilyChannel.Following(Subscribers);

    /// <summary>A heir's age on the day the life ended.</summary>
    public int AgeOf(Child heir) => heir.AgeOn(EndedOn);
}

[JsonSourceGenerationOptions(RespectNullableAnnotations = true, WriteIndented = false)]
[JsonSerializable(typeof(HeirOffer))]
internal sealed partial class HeirOfferJson : JsonSerializerContext;
