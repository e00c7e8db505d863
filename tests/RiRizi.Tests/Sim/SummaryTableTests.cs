/*
 * Formats two finished lives, one in debt and one rich, and checks the headings, the cells and the
 * width of the resulting text table.
 */
using RiRiziTycoon.Sim;

namespace RiRiziTycoon.Tests.Sim;

public sealed class SummaryTableTests
{
    [Fact]
    public void Each_life_is_a_line_under_the_headings_with_its_columns_aligned()
    {
        var day = new DateTime(2050, 3, 1);
        var table = SummaryTable.Format(
        [
            new LifeSummary(1, LifeEnd.Died, new LifeReading(day, 47, -1234.5, 1, 2, 999, 5, 12), 0),
            new LifeSummary(2, LifeEnd.Retired, new LifeReading(day, 61, 2_500_000, 1, 2, 7_000_000, 9, 4321), 14),
        ]);

        var lines = table.Split(Environment.NewLine);
        // Exactly three lines also means that no line break follows the last life.
        Assert.Equal(3, lines.Length);
        Assert.Equal(["Life", "Age", "End", "Money", "Subscribers", "Videos", "Credits"], lines[0].Split(' ', StringSplitOptions.RemoveEmptyEntries));
        // Splitting at spaces drops the padding, so cells are compared by content here and
        // alignment is left to the length check. Money and subscribers are grouped by thousands;
        // the video count is not, as 4321 shows.
        Assert.Equal(["1", "47", "Died", "-1,234.50", "999", "12", "0"], lines[1].Split(' ', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(["2", "61", "Retired", "2,500,000.00", "7,000,000", "4321", "14"], lines[2].Split(' ', StringSplitOptions.RemoveEmptyEntries));
        Assert.All(lines, l => Assert.Equal(lines[0].Length, l.Length));
    }
}
