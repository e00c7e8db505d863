using System.Text.Json.Serialization;

namespace RiRiziTycoon.Life.Family;

/// <summary>
/// A child of the life: a name, a birthday, two or three traits, the age at which it leaves home, and its look, taken
/// from both parents' pictures (the skin of one, the hair of one) for the painter to draw.
/// </summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed class Child
{
    public string Name { get; set; } = "";

    public DateTime Born { get; set; }

    public bool Female { get; set; }

    /// <summary>The traits' keys, as <see cref="ChildTraits"/> names them.</summary>
    public List<string> Traits { get; set; } = [];

    /// <summary>The birthday on which the child moves out: one in its twenties.</summary>
    public int LeavesAt { get; set; }

    /// <summary>The player's picture and the partner's, as they were at the birth.</summary>
    public int ParentPicture { get; set; }
    public int PartnerPicture { get; set; }

    public bool SkinFromPartner { get; set; }
    public bool HairFromPartner { get; set; }

    /// <summary>The child's age in whole years on <paramref name="today"/>.</summary>
    public int AgeOn(DateTime today)
    {
        var age = today.Year - Born.Year;
        return Born.AddYears(age) > today ? age - 1 : age;
    }

    public bool AtHomeOn(DateTime today) => AgeOn(today) < LeavesAt;
}
