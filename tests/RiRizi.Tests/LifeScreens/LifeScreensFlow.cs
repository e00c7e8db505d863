using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Tests.Flow;

namespace RiRiziTycoon.Tests.LifeScreens;

/// <summary>Whole-game runs on the headless host that start a life and work the profile screen's windows.</summary>
public abstract class LifeScreensFlow : FlowFolder
{
    protected static Player User => GameHandler.current!.user;

    /// <summary>Boots the game, starts a new life from the menu and opens the profile screen from its tab.</summary>
    protected HeadlessHost StartOnProfile()
    {
        var host = Boot();
        host.Click("NewLife");
        if (host.IsShown("StartLife"))
        {
            host.Type("CharacterName", "Ada");
            host.Click("StartLife");
        }
        // The bar with its tabs shows from the next frame.
        host.RunFrames(1);
        host.Click("ProfileTab");
        host.RunFrames(1);
        return host;
    }

    /// <summary>Stops the day timer, so frames can run for the screens' refreshes without days passing.</summary>
    protected static void HoldTheDay() => Scheduler.CancelInvoke(GameHandler.Instance!);

    /// <summary>Runs <paramref name="action"/> with <paramref name="draws"/> as the game's random source, then puts the seeded one back.</summary>
    protected static void WithDraws(IGameRandom draws, Action action)
    {
        var seeded = GameRandom.Source;
        GameRandom.Source = draws;
        try
        {
            action();
        }
        finally
        {
            GameRandom.Source = seeded;
        }
    }

    /// <summary>Runs frames up to and including the next one whose number is a multiple of <paramref name="every"/>.</summary>
    protected static void RunThroughRefresh(HeadlessHost host, int every)
    {
        do
        {
            host.RunFrames(1);
        }
        while (Frame.Count % every != 1);
    }

    protected static string TextOf(HeadlessHost host, string name) => host.Find<Text>(name).Content;
}
