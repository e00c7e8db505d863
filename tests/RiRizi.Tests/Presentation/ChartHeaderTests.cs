using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Tests.Flow;
using RiRiziTycoon.Ui;

namespace RiRiziTycoon.Tests.Presentation;

/// <summary>The channel's charts end at this moment's figures, and their headers say those figures as the axes write them.</summary>
public class ChartHeaderTests : FlowFolder
{
    [Fact]
    public void Each_chart_ends_at_the_life_s_figure_of_this_moment_and_its_header_shows_it()
    {
        var host = Boot();
        host.Click("NewLife");
        host.RunFrames(2);
        host.Type("CharacterName", "Ada");
        host.Click("StartLife");
        host.RunFrames(2);
        host.Click("HintCardClose");
        host.AdvanceDays(40);
        var life = GameHandler.current!;
        // Money moved between two days, as a purchase does, is the figure the charts end at.
        life.user.money += 12_345;

        host.Click("ChannelTab");
        host.Click("ChannelManageTab");
        host.RunFrames(1);

        var money = host.Find<LineChart>("MoneyChart");
        Assert.Equal(life.user.money, money.Points[^1].Y);
        Assert.Equal(Calendar.DaysBetween(Game.FirstDay, life.date), money.Points[^1].X);
        Assert.Equal("Money: " + NumberStyle.Money(life.user.money), host.Find<Text>("MoneyChartLabel").Content);
        Assert.Equal("Subscribers: " + NumberStyle.Count(life.RiRizi.Subscribers), host.Find<Text>("SubscriberChartLabel").Content);
        // One point a day: the history's days and this moment, never today twice.
        Assert.Equal(money.Points.Select(p => p.X).Distinct().Count(), money.Points.Count);
        Assert.Equal(["Start", "2 wks", "4 wks"], money.TimeTicks.Select(t => t.Label));
    }

    [Fact]
    public void The_money_chart_follows_the_money_bar_on_every_frame_as_the_days_pass()
    {
        var host = BootNamedLife("Ada");
        var life = GameHandler.current!;
        life.user.UpdateLifestyle(RiRiziTycoon.Life.JobCatalogue.Create()[1]);
        host.Click("ChannelTab");
        host.Click("ChannelManageTab");
        var first = life.date;

        // Two weeks hold two paydays; between the refreshes of the slower figures the money moves too.
        for (var frame = 0; Calendar.DaysBetween(first, life.date) < 14; frame++)
        {
            if (frame % 50 == 25)
            {
                life.user.money -= 7;
            }
            host.RunFrames(1);
            var bar = host.Find<Text>("CurrentMoney").Content;
            Assert.Equal("$" + StringFormater.AddCommas(host.Find<LineChart>("MoneyChart").Points[^1].Y), bar);
            Assert.Equal("Money: " + NumberStyle.Money(life.user.money), host.Find<Text>("MoneyChartLabel").Content);
        }
    }
}
