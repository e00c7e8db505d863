using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;

/// <summary>
/// Loaded into the real program only by the sponsor-video window test (through DOTNET_STARTUP_HOOKS): once the
/// player's life runs, it makes the offer that the day ticks would make after some 211 days, so the window shows a
/// banner at once. Everything else is the program as players run it.
/// </summary>
internal static class StartupHook
{
    public static void Initialize()
    {
        // The hook runs on the program's main flow before its entry point, which takes the world entered here as its game.
        var world = new World();
        world.Enter();
        var watcher = new Thread(() =>
        {
            world.Enter();
            while (!GameHandler.start)
            {
                Thread.Sleep(20);
            }
            MainThread.Post(() =>
            {
                var driver = GameHandler.Instance!;
                driver.viralReward = true;
                driver.ActivateBanner("Your next video will go VIRAL!");
            });
        })
        {
            IsBackground = true,
        };
        watcher.Start();
    }
}
