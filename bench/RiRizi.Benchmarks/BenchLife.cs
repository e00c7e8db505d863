using RiRiziTycoon.Channel;
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Benchmarks;

/// <summary>The lives the benchmarks measure on: a seeded game with posted videos, hired staff and a partner.</summary>
internal static class BenchLife
{
    public const int Seed = 20210101;
    private static readonly DateTime FirstDay = new(2021, 1, 1);

    /// <summary>
    /// A current life of ten years with <paramref name="videos"/> posted videos spread over them, so the old, the
    /// fortnight-old and the viral ones each take their own way through the day.
    /// </summary>
    public static Game WithVideos(int videos)
    {
        GameRandom.Seed(Seed);
        Prefs.Store = new MemoryKeyValueStore();
        // Videos are made with the channel screen's settings, so the screen must exist.
        ChannelScreen.Build();
        var game = new Game();
        GameHandler.current = game;
        Post(game, videos);
        return game;
    }

    /// <summary>Posts <paramref name="videos"/> videos over the ten years before the life's day, which is then ten years on.</summary>
    public static void Post(Game game, int videos)
    {
        var channel = game.RiRizi;
        for (var i = 0; i < videos; i++)
        {
            game.date = FirstDay.AddDays(i * 3650L / videos);
            channel.ViralNextVideo = i % 97 == 0;
            channel.Editing[0] = Filmed(1);
            channel.FinishVideoPostProduciton(0);
        }
        game.date = FirstDay.AddDays(3650);
        channel.Subscribers = 250_000;
    }

    /// <summary>The save benchmarks' life: videos, two editors and a camera operator hired, gear bought, a partner.</summary>
    public static Game Full(int videos)
    {
        var game = WithVideos(videos);
        var team = game.RiRizi.GetEquipment();
        team.HireCameraMan(team.CameraMen[2]);
        team.HireEditor(team.Editors[3]);
        team.HireEditor(team.Editors[1]);
        team.BuyCamera(0);
        team.BuyComputer(0);
        var user = game.user;
        user.potentialRelationship = new Relationship();
        user.ChooseRelationship(true);
        return game;
    }

    /// <summary>A filmed video with <paramref name="editedShare"/> of its post-production done.</summary>
    public static RiRiziVideos Filmed(double editedShare)
    {
        var video = new RiRiziVideos(0, 33, 33, 180, 0);
        video.FinishVideoProduction();
        video.WorkOnVideoPostProduction(video.PostProductionTimeRemaining() * editedShare);
        return video;
    }
}
