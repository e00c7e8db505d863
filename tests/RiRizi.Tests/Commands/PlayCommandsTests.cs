/*
 * Runs the commands that start, leave, resume and end a life against a booted game, where the
 * current life and the started flag are static state on GameHandler. The tests read that state
 * after each command and run a frame where the screen has to catch up.
 */
using RiRiziTycoon.Core;
using RiRiziTycoon.Core.Commands;
using RiRiziTycoon.Tests.Flow;

namespace RiRiziTycoon.Tests.Commands;

/// <summary>The acts on a whole life, given to the real game: retiring waits two years, the menu and back keep the life.</summary>
public sealed class PlayCommandsTests : FlowFolder
{
    [Theory]
    [InlineData("", false)]
    [InlineData("   ", false)]
    [InlineData("Ada", true)]
    public void A_life_starts_with_the_chosen_name_and_no_name_is_refused(string name, bool starts)
    {
        Boot();

        var result = PlayCommands.StartLife(new CharacterChoices(name, true, 0, 0, 0, 0, 0, 0, 0));

        Assert.Equal(starts ? Refusal.None : Refusal.OutOfRange, result.Refusal);
        Assert.Equal(starts, GameHandler.start);
        // A refused name must leave no life behind at all, hence the null.
        Assert.Equal(starts ? name : null, GameHandler.current?.user.name);
    }

    [Fact]
    public void A_life_retires_only_after_two_years_or_a_death_and_then_is_scored()
    {
        var host = BootNamedLife("Ada");
        var life = GameHandler.current!;
        // One day short of the limit; adding a single day below is enough to allow retirement.
        life.date = Game.FirstDay.AddDays(GameHandler.DaysBeforeRetirement - 1);

        Assert.Equal(Refusal.Locked, PlayCommands.Retire().Refusal);
        // The player is alive, so ending after a death is refused as well.
        Assert.Equal(Refusal.Locked, PlayCommands.EndAfterDeath().Refusal);
        Assert.Same(life, GameHandler.current);

        life.date = life.date.AddDays(1);
        Assert.True(PlayCommands.Retire().Done);
        host.RunFrames(1);

        Assert.Null(GameHandler.current);
        Assert.True(host.IsShown("EndContinue"));
        Assert.Equal(Refusal.NoLife, PlayCommands.Retire().Refusal);
    }

    [Fact]
    public void The_menu_keeps_the_life_and_resuming_brings_it_back_with_its_days()
    {
        var host = BootNamedLife("Ada");
        PlayCommands.GoToMenu();
        Assert.False(GameHandler.start);

        Assert.True(PlayCommands.Resume().Done);
        var date = GameHandler.current!.date;
        // Passing a day proves that the resumed life is running again, not merely loaded.
        Assert.True(GameHandler.Instance!.PassDay());
        Assert.Equal(date.AddDays(1), GameHandler.current.date);
        host.RunFrames(1);
    }
}
