using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Life;

/// <summary>The residences the player can move into, and the two homes outside the catalogue.</summary>
public static class HousingCatalogue
{
    private sealed class State
    {
        public List<Housing>? Offered;
    }

    /// <summary>
    /// The homes on offer in this game: one list for the whole game, so a home moved into is known by its place in it.
    /// </summary>
    public static List<Housing> Offered => World.Current.Get<State>().Offered ??= Create();

    /// <summary>The eleven residences in catalogue order; a new list of new records on each call.</summary>
    public static List<Housing> Create() =>
        new(11)
        {
            new("Under A Bridge", 0, -6, -2, 0),
            new("Studio", 400, -1, 0, 0),
            new("1 Bedroom Apartment", 800, 0, 0, 0),
            new("2 Bedroom Apartment", 1_300, 0, 0, 0),
            new("3 Bedroom Apartment", 2_000, 0.2, 1, 0),
            new("Luxury Apartment", 4_800, 0.4, 2, 0),
            new("Penthouse", 20_000, 0.6, 4, 0.15),
            new("Golden Pentagonal Penthouse", 175_000, 0.7, 5, 0.18),
            new("Diamond-Coated Pentaville", 1_000_000, 0.8, 6, 0.24),
            new("X-Pensive Pentahedral Penthouse", 5_000_000, 1.0, 7, 0.28),
            new("Lunar Penthouse", 10_000_000, 0, 15, 0.6),
        };

    /// <summary>Every life starts here; the put-out rule recognises it by cost 0 and happiness −2.</summary>
    public static Housing ParentsBasement() => new("Parents Basement", 0, -2, -1, 0);

    /// <summary>Where a player put out of the parents' home ends up; not the catalogue's record of the same name.</summary>
    public static Housing UnderABridge() => new("Under A Bridge", 0, -6, -2, 0);
}
