using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Core;

/// <summary>
/// Which picture of a person their age calls for. Each avatar comes in a young, a middle-aged and an old version,
/// named by the list's picture and a suffix, so the avatar lists stay as they are and only the version changes.
/// </summary>
public static class AgeBands
{
    /// <summary>The first age that looks middle-aged, and the first that looks old.</summary>
    public const int MiddleAgedFrom = 35;
    public const int OldFrom = 60;

    public static AgeBand Of(int age) => age >= OldFrom ? AgeBand.Old : age >= MiddleAgedFrom ? AgeBand.MiddleAged : AgeBand.Young;

    /// <summary>A partner's age is not kept up day by day as the player's is: it is counted from the birth year.</summary>
    public static int AgeOn(Player person, DateTime day) => day.Year - person.birthday.Year;

    /// <summary>The version of <paramref name="picture"/> for a person of <paramref name="age"/>; the young one is the picture itself.</summary>
    public static Sprite Picture(Sprite picture, int age) => Of(age) switch
    {
        AgeBand.Young => picture,
        var band => picture.Variant(Suffix(band)),
    };

    public static string Suffix(AgeBand band) => band switch
    {
        AgeBand.MiddleAged => "middle",
        AgeBand.Old => "old",
        _ => "",
    };

    /// <summary>The band a picture's version suffix names; false for a suffix no band has.</summary>
    public static bool TryParseSuffix(string suffix, out AgeBand band)
    {
        foreach (var candidate in Enum.GetValues<AgeBand>())
        {
            if (candidate != AgeBand.Young && Suffix(candidate) == suffix)
            {
                band = candidate;
                return true;
            }
        }
        band = AgeBand.Young;
        return false;
    }
}
