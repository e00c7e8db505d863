/*
 * Checks how FamilyTree sorts kept lives into lines and words a life's descent, heir and children.
 * Nothing is loaded or saved: the tests build PastLife values by hand and pass them straight to
 * the static methods, so the class has no setup or cleanup. Records is the shared sample, and
 * tests reach into it by index, from 0 for "old" to 4 for "theo", so inserting or reordering an
 * entry changes what they look at. Stranger makes a life that is a line of its own, and a "with"
 * expression turns it into an heir.
 */
using RiRiziTycoon.Engine;
using RiRiziTycoon.Progression;

namespace RiRiziTycoon.Tests.Progression;

/// <summary>The past lives sorted into family lines, and what a card says of a life's place in its line and its children.</summary>
public sealed class FamilyTreeTests
{
    private static readonly DateTime Day = new(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Three generations of the Stone line and a stranger with children, who ended between the line's first and last
    /// lives, and an older stranger without any; kept in the order the file keeps them, by when they ended.
    /// </summary>
    internal static readonly PastLife[] Records =
    [
        Stranger("old", "Bartholomew Featherstone", Day) with { LastYear = 2024 },
        Stranger("ada", "Ada Stone", Day.AddDays(1)) with { Age = 64, Died = true, LastYear = 2067, Children = [new("Mia", true, 2036), new("Leo", false, 2039)] },
        Stranger("kai", "Kai Moreno", Day.AddDays(2)) with { LastYear = 2061, Children = [new("Luna", true, 2035)] },
        Stranger("mia", "Mia Stone", Day.AddDays(3)) with
        {
            Line = "ada", Generation = 2, ParentLife = "ada", LastYear = 2073,
            Children = [new("Ivy", true, 2044), new("Theo", false, 2047)],
        },
        Stranger("theo", "Theo", Day.AddDays(4)) with { Line = "ada", Generation = 3, ParentLife = "mia", LastYear = 2051 },
    ];

    [Fact]
    public void The_lines_come_newest_first_each_from_its_first_generation_down_and_a_stranger_is_a_line_of_one()
    {
        var lines = FamilyTree.Lines(Records);

        // A line is placed by its latest life, not its founder: Ada ended a day before Kai, yet
        // her line leads because Theo ended two days after him.
        Assert.Equal(["ada", "kai", "old"], lines.Select(l => l.Id));
        Assert.Equal(["Ada Stone", "Mia Stone", "Theo"], lines[0].Generations.Select(l => l.Name));
        Assert.Equal(["the Stone line", "the Moreno line", "the Featherstone line"], lines.Select(l => l.Name));
        Assert.Single(lines[1].Generations);
        // The heir is the life whose ParentLife names this one, as mia's names ada. Kai has a
        // child, Luna, but no record names kai as its parent, so he has no heir.
        Assert.Equal("mia", FamilyTree.HeirOf(Records[1], Records)?.Id);
        Assert.Null(FamilyTree.HeirOf(Records[2], Records));
        // The heir is the child whose name the heir's begins with, a family name after it.
        Assert.Equal(0, FamilyTree.HeirChild(Records[1], Records[3]));
        Assert.Equal(1, FamilyTree.HeirChild(Records[3], Records[4]));
    }

    [Fact]
    public void Lines_of_lives_kept_before_families_are_each_a_line_of_one_and_show_no_family()
    {
        // Unlike Stranger, Life leaves Line unset, as a record from before families does; each
        // life must then stand for its own line by its id.
        var lives = new[] { LifeRecordsTests.Life("a", Day), LifeRecordsTests.Life("b", Day.AddDays(1)) };

        Assert.Equal(["b", "a"], FamilyTree.Lines(lives).Select(l => l.Id));
        Assert.False(FamilyTree.AnyFamily(lives));
        Assert.True(FamilyTree.AnyFamily(Records));
    }

    /// <summary>
    /// A first generation has no descent to tell, so its text is empty even for Ada, whose line
    /// goes on after her.
    /// </summary>
    public static TheoryData<string, string> Descents => new()
    {
        { "theo", "3rd generation of the Stone line: Ada Stone → Mia Stone → Theo" },
        { "mia", "2nd generation of the Stone line: Ada Stone → Mia Stone" },
        { "ada", "" },
        { "kai", "" },
    };

    [Theory]
    [MemberData(nameof(Descents))]
    public void A_card_tells_an_heir_s_descent_from_its_line_s_first_life(string id, string told) =>
        Assert.Equal(told, FamilyTree.Descent(Records.Single(l => l.Id == id), Records));

    [Fact]
    public void A_long_descent_keeps_its_first_name_and_its_last_ones_and_a_lost_parent_leaves_the_line_unnamed()
    {
        var lives = new List<PastLife> { Stranger("g1", "Ada Stone", Day) };
        for (var g = 2; g <= 6; g++)
        {
            // Every heir keeps g1 as its line, but names only the life just before it as parent,
            // so the descent has to be walked one step at a time.
            lives.Add(Stranger($"g{g}", $"Heir{g}", Day.AddDays(g)) with { Line = "g1", Generation = g, ParentLife = $"g{g - 1}" });
        }

        Assert.Equal("6th generation of the Stone line: Ada Stone → … → Heir5 → Heir6", FamilyTree.Descent(lives[^1], lives));
        // Skip(4) leaves g5 and g6 alone. The walk up from g6 ends at g5, whose parent g4 is not
        // in the list, so the founder's name cannot be told; the 6 still comes from the life's own
        // Generation.
        Assert.Equal("6th generation of a family line: Heir5 → Heir6", FamilyTree.Descent(lives[^1], lives.Skip(4).ToList()));
    }

    /// <summary>
    /// Ages are the parent's last year less the year of birth: Mia's life ended in 2073, so Ivy is
    /// 2073 - 2044 = 29 and Theo 2073 - 2047 = 26. As room shrinks, first the longer heading goes,
    /// then the ages, then the names.
    /// </summary>
    public static TheoryData<int, string> Rooms => new()
    {
        { 1_000, "Children, ages at the end: Ivy 29, Theo 26 (heir)" },
        { 300, "Children: Ivy 29, Theo 26 (heir)" },
        { 200, "Children: Ivy, Theo (heir)" },
        { 10, "2 children" },
    };

    [Theory]
    [MemberData(nameof(Rooms))]
    public void Children_are_told_in_the_fullest_form_the_room_holds_ages_at_the_parent_s_end(int room, string told)
    {
        var mia = Records[3];

        Assert.Equal(told, FamilyTree.Children(mia, Records[4], text => TextMetrics.Width(text, 16) <= room));
        Assert.Null(FamilyTree.Children(Records[0], null, _ => true));
    }

    /// <summary>
    /// The last digit picks the ending, as in 21st and 102nd, except that numbers ending in 11, 12
    /// or 13 take "th", which is why 111 is here beside 11.
    /// </summary>
    [Theory]
    [InlineData(1, "1st")]
    [InlineData(2, "2nd")]
    [InlineData(3, "3rd")]
    [InlineData(4, "4th")]
    [InlineData(11, "11th")]
    [InlineData(12, "12th")]
    [InlineData(13, "13th")]
    [InlineData(21, "21st")]
    [InlineData(102, "102nd")]
    [InlineData(111, "111th")]
    public void Generations_are_counted_in_ordinals(int n, string told) => Assert.Equal(told, FamilyTree.Ordinal(n));

    /// <summary>
    /// The last word is the family name, whatever the spaces before it. A single word gives a
    /// possessive instead, and a blank name the general wording.
    /// </summary>
    [Theory]
    [InlineData("Ada Stone", "the Stone line")]
    [InlineData("Mary Ann  Lee", "the Lee line")]
    [InlineData("Ada", "Ada's line")]
    [InlineData(" ", "the family line")]
    public void A_line_is_named_by_its_first_life_s_family_name(string founder, string name) => Assert.Equal(name, FamilyTree.LineName(founder));

    private static PastLife Stranger(string id, string name, DateTime ended) =>
        new PastLife(id, name, 3, 40, 58, false, 1_000, 5_000, 100, 20, ended) with { Line = id };
}
