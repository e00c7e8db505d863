using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Ui;

namespace RiRiziTycoon.Tests.Flow;

/// <summary>A life left for the menu and resumed after a restart shows what it showed before: the numbers of its waiting videos and its news.</summary>
public sealed class ResumedLifeTests : FlowFolder
{
    private static Game Life => GameHandler.current!;

    [Fact]
    public void Waiting_videos_keep_their_numbers_and_filming_days_and_the_news_stays()
    {
        var host = BootIntoLife();
        host.Click("HintCardClose");
        host.Click("ChannelTab");
        host.RunFrames(1);
        // Films until a video waits for post-production behind one already posted, and the month has been told.
        while (Life.RiRizi.VideoCount == 0 || Life.date.Month == 1 || Array.FindIndex(Life.RiRizi.Editing, v => v is not null) < 0)
        {
            if (!Life.RiRizi.NewVideoExists())
            {
                host.Click("MakeVideo");
            }
            host.LiveDays(1);
        }
        host.RunFrames(1);
        var labels = Labels();
        var news = EventFeed.Instance!.Recent.ToArray();
        Assert.Contains(labels, l => l?.Contains(", filmed ") == true);
        Assert.NotEmpty(news);

        host.Click("MenuButton");
        host.RunFrames(1);
        host = Boot();
        host.Click("Resume");
        host.RunFrames(1);

        Assert.Equal(labels, Labels());
        Assert.Equal(news, EventFeed.Instance!.Recent);
        // Routine news still takes the place of its older line.
        var month = Life.date.Month;
        while (Life.date.Month == month)
        {
            host.LiveDays(1);
        }
        host.RunFrames(1);
        Assert.Single(EventFeed.Instance!.Recent, line => line.Contains(": pay ") || line.Contains(" is over: "));
    }

    [Fact]
    public void A_visit_to_the_menu_mid_month_keeps_the_month_whole_in_its_summary_and_on_the_home_view()
    {
        var host = BootNamedLife("Ada");
        Life.user.UpdateLifestyle(RiRiziTycoon.Life.JobCatalogue.Create()[1]);
        // Two of January's four paydays, then the menu and back.
        host.AdvanceDays(16);
        var income = MonthLedger.Income;
        Assert.Equal(2 * 7.25 * 40, income);
        host.Click("MenuButton");
        host.RunFrames(1);
        host.Click("Resume");
        host.RunFrames(2);

        Assert.Equal("Income this month", host.Find<Text>("HomeIncomeCaption").Content);
        Assert.Equal(NumberStyle.Money(income), host.Find<Text>("HomeIncome").Content);
        while (Life.date.Month == 1)
        {
            host.LiveDays(1);
        }
        host.RunFrames(1);
        Assert.Contains("January: pay $1,160, channel $0, rent $0.", EventFeed.Instance!.Recent);
    }

    /// <summary>The label of the video in each editing slot, as the channel screen and the news know it.</summary>
    private static string?[] Labels() =>
        [.. Life.RiRizi.Editing.Select(v => v is null ? null : EventFeed.Instance!.Videos.Of(v)?.Label)];
}
