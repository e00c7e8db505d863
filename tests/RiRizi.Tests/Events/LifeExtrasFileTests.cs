using System.Text;
using RiRiziTycoon.Life.Events;

namespace RiRiziTycoon.Tests.Events;

/// <summary>The events file beside the save: a file of the first version still reads, and a value the game cannot make is refused.</summary>
public sealed class LifeExtrasFileTests
{
    private const string Day = "2023-05-01T00:00:00";

    // A file's version and its one past event, and the answer and odds the life then remembers (null: refused).
    [Theory]
    [InlineData(1, $$"""{"Id":"stray_cat","Date":"{{Day}}"}""", -1, false)]
    [InlineData(2, $$"""{"Id":"rent_rise","Date":"{{Day}}","Choice":1,"Unlucky":true}""", 1, true)]
    [InlineData(LifeExtrasFile.CurrentVersion + 1, $$"""{"Id":"rent_rise","Date":"{{Day}}","Choice":1}""", null, false)]
    [InlineData(2, $$"""{"Id":"rent_rise","Date":"{{Day}}","Choice":7}""", null, false)]
    public void An_older_events_file_still_reads_and_a_choice_no_card_has_is_refused(int version, string past, int? choice, bool unlucky)
    {
        var bytes = Encoding.UTF8.GetBytes($$"""{"Version":{{version}},"Seed":77,"Past":[{{past}}],"EditorsAwayUntil":"{{Day}}"}""");
        if (choice is null)
        {
            Assert.Throws<InvalidDataException>(() => LifeExtras.Read(bytes));
            return;
        }
        var file = LifeExtras.Read(bytes);
        var met = Assert.Single(file.Past);
        Assert.Equal((choice.Value, unlucky), (met.Choice, met.Unlucky));
        Assert.Equal(DateTime.Parse(Day, System.Globalization.CultureInfo.InvariantCulture), file.EditorsAwayUntil);
    }
}
