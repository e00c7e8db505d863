/*
 * Answers a life event through the command and checks that only a valid choice closes it. The
 * event is placed straight into the life's extras, so no days need to pass before one is waiting.
 */
using RiRiziTycoon.Core.Commands;
using RiRiziTycoon.Life.Events;
using RiRiziTycoon.Tests.Core;

namespace RiRiziTycoon.Tests.Commands;

/// <summary>An answer needs an event waiting and one of its choices; a taken answer lets the days go on.</summary>
public sealed class LifeEventCommandsTests
{
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void Only_a_choice_of_the_waiting_event_is_taken(int index, bool taken)
    {
        var life = LifeFixture.NewLife(LifeFixture.Reset());
        LifeEvents.On = true;
        Assert.Equal(Refusal.NoSlot, LifeEventCommands.Answer(life, 0).Refusal);
        var rent = LifeEventDeck.Find("rent_rise")!;
        // Two choices make index 2 the first one past the end, which the last row relies on.
        Assert.Equal(2, rent.Choices.Count);
        LifeExtras.For(life).Open = rent;

        var answer = LifeEventCommands.Answer(life, index);

        Assert.Equal(taken, answer.Done);
        // A refused answer leaves the event open, so the player can still choose.
        Assert.Equal(taken ? null : rent, LifeEvents.OpenIn(life));
        Assert.Equal(taken, answer.Subject.StartsWith(rent.Title, StringComparison.Ordinal));
    }
}
