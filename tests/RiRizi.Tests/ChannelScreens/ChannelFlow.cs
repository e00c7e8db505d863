using RiRiziTycoon.Channel;
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Tests.Flow;
using RiRiziTycoon.Ui;

namespace RiRiziTycoon.Tests.ChannelScreens;

/// <summary>Whole-game runs on the headless host that start a life and work the channel and team screens.</summary>
public abstract class ChannelFlow : FlowFolder
{
    protected static Game Life => GameHandler.current!;

    protected static RiRizi Channel => Life.RiRizi;

    protected static RiRiziTeamAndEquipment Team => Channel.GetEquipment();

    protected static RiRiziHandler Screen => RiRiziHandler.Instance!;

    /// <summary>Boots the game and starts a new life from the menu.</summary>
    protected HeadlessHost StartLife()
    {
        var host = Boot();
        StartLife(host);
        return host;
    }

    protected static void StartLife(HeadlessHost host)
    {
        host.Click("NewLife");
        // Character creation, where the game has it, is taken as offered.
        if (host.IsShown("StartLife"))
        {
            host.Type("CharacterName", "Ada");
            host.Click("StartLife");
        }
        host.RunFrames(1);
    }

    /// <summary>Opens an in-game screen from its tab and lets it start.</summary>
    protected static void Open(HeadlessHost host, string tab)
    {
        host.Click(tab);
        host.RunFrames(1);
    }

    /// <summary>Starts a life with <paramref name="money"/>, its day held, on the team screen's <paramref name="tab"/>.</summary>
    protected HeadlessHost OpenTeam(string tab, double money)
    {
        var host = StartLife();
        HoldTheDay();
        Life.user.money = money;
        Open(host, "TeamTab");
        host.Click(tab);
        host.RunFrames(1);
        return host;
    }

    /// <summary>Stops the day timer, so what a test puts in the channel stays as it is while frames run.</summary>
    protected static void HoldTheDay() => Scheduler.CancelInvoke(GameHandler.Instance!);

    /// <summary>A filmed video with <paramref name="percentEdited"/> percent of its post-production done.</summary>
    protected static RiRiziVideos Filmed(double percentEdited)
    {
        var video = new RiRiziVideos(0, 33, 33, 180, 0);
        video.FinishVideoProduction();
        video.WorkOnVideoPostProduction(video.PostProductionTimeRemaining() * percentEdited / 100);
        return video;
    }

    /// <summary>Posts a filmed video on <paramref name="day"/>, as the channel does when its editing is done.</summary>
    protected static RiRiziVideos PostOn(DateTime day)
    {
        Life.date = day;
        Channel.Editing[0] = Filmed(0);
        var video = Channel.Editing[0]!;
        Channel.FinishVideoPostProduciton(0);
        return video;
    }
}
