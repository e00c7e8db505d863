using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Ui;

namespace RiRiziTycoon.Tests.Flow;

/// <summary>A character who dies lives no more days, whatever the death popup is answered, until the life is ended.</summary>
public class DeathFlowTests : FlowFolder
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_day_passes_after_death_through_looking_around_and_a_visit_to_the_menu_and_Enter_ends_the_life(bool lifeEvents)
    {
        var host = BootNamedLife("Ada", lifeEvents);
        var life = GameHandler.current!;
        // The last step of the risk table makes the first weekday's draw all but certain death. Luck is left as it is:
        // it is part of what tells the life's events file from another life's.
        life.user.deathindex = Player.DeathAgeStepCount - 1;
        while (!life.user.dead)
        {
            host.LiveDays(1);
        }
        // The day, the age, and everything a day could earn.
        (DateTime, int Age, double, double, long, long, int) Now() =>
            (life.date, life.user.age, life.user.money, life.user.lifetimeEarnings, life.RiRizi.TotalViews, life.RiRizi.Subscribers, life.RiRizi.GetVideos().Count);
        var died = Now();
        Assert.True(host.IsShown("DeathPopup"));

        host.Advance(30);
        Assert.Equal(died, Now());

        // Looking around shows the life's screens while the days stay held; home again, the popup asks once more.
        host.Click("DeathPopupClose");
        host.RunFrames(1);
        Assert.True(host.IsShown("ProfileScreen"));
        Assert.False(host.IsShown("DeathPopup"));
        host.Advance(30);
        Assert.Equal(died, Now());
        Assert.True(KeyCommands.Escape());
        host.RunFrames(1);
        Assert.True(host.IsShown("DeathPopup"));

        // A dead life left for the menu and resumed comes back to its popup, and still no day passes.
        host.Click("MenuButton");
        host.Click("Resume");
        host.RunFrames(2);
        life = GameHandler.current!;
        Assert.True(host.IsShown("DeathPopup"));
        host.Advance(30);
        Assert.Equal(died, Now());

        Assert.True(KeyCommands.Confirm());
        host.RunFrames(1);
        Assert.Null(GameHandler.current);
        Assert.Contains($"Died at {died.Age}", host.Find<Text>("EndStoryLine").Content);
    }
}
