using RiRiziTycoon.Core;
using RiRiziTycoon.Persistence;

namespace RiRiziTycoon.Benchmarks;

/// <summary>A life started as a player starts one, given many posted videos, and saved where the game will find it.</summary>
internal static class BigLife
{
    public static void Save(string folder, int videos)
    {
        Directory.CreateDirectory(folder);
        var host = HeadlessHost.Start(folder, BenchLife.Seed);
        host.Click("NewLife");
        host.Type("CharacterName", "Ada");
        host.Click("StartLife");
        host.RunFrames(2);
        var game = GameHandler.current!;
        BenchLife.Post(game, videos);
        SaveLoad.SaveGame(game);
        GameStartup.Shutdown();
    }
}
