/*
 * Runs several headless games in one process and checks that what one does cannot be seen from
 * another. Start gives a host its own subfolder and records it for Dispose, StartLife clicks
 * through to a new life, and Play combines both into a text that can be compared. What static
 * names such as GameHandler.current refer to depends on the world the flow has entered, and Read
 * switches that world without switching back. Tests that need their first world again therefore
 * keep it in outer and re-enter it.
 */
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Services;
using RiRiziTycoon.Tests.Persistence;

namespace RiRiziTycoon.Tests.Flow;

/// <summary>
/// A host makes its own game and a flow reaches only the game it entered: two hosts never touch each other, whatever
/// flow or thread starts them, and work in the background comes back to the game that started it.
/// </summary>
public sealed class HostOwnsItsWorldTests : IDisposable
{
    private const int Days = 40;

    private readonly TempFolder folder = new();
    private readonly List<HeadlessHost> hosts = [];

    public static TheoryData<string, Action> ClassWideNames => new()
    {
        { "the random source", () => GameRandom.R() },
        { "the life in play", () => _ = GameHandler.current },
        { "the main thread's queue", () => MainThread.Post(() => { }) },
        { "the profile store", () => _ = Prefs.Store },
    };

    [Theory]
    [MemberData(nameof(ClassWideNames))]
    public void A_flow_that_entered_no_world_is_told_how_to_enter_one(string name, Action use)
    {
        World.Leave();

        var error = Assert.Throws<InvalidOperationException>(use);

        Assert.True(error.Message.Contains("HeadlessHost.Start", StringComparison.Ordinal) && error.Message.Contains("new World().Enter()", StringComparison.Ordinal),
            $"Reaching {name} without a world told: {error.Message}");
        Assert.Null(World.Entered);
    }

    [Fact]
    public void Two_hosts_started_on_one_flow_are_two_games()
    {
        var outer = World.Current;
        GameHandler.path = "the flow's own";

        var first = Start("first", 11);
        var second = Start("second", 11);
        // Both hosts are started before the first one plays, so the second would show a life if
        // the two shared any state.
        StartLife(first);
        first.AdvanceDays(Days);

        Assert.NotSame(first.World, second.World);
        Assert.Null(Read(second, () => GameHandler.current));
        StartLife(second);
        second.AdvanceDays(Days / 2);
        // Arguments are evaluated left to right, so each Read enters its own host's world in turn.
        // The first life has run 40 days and the second 20, hence the first date less 20 days.
        Assert.Equal(Read(first, () => GameHandler.current!.date).AddDays(-Days / 2), Read(second, () => GameHandler.current!.date));
        outer.Enter();
        Assert.Equal("the flow's own", GameHandler.path);
        Assert.Null(GameHandler.current);
    }

    [Fact]
    public void Hosts_started_on_two_threads_from_a_flow_with_a_world_are_two_games_of_their_own()
    {
        GameRandom.Seed(3);
        var outer = World.Current;
        // The same seeds played one after the other give the lives that the threads must
        // reproduce. Thread i uses seed 21 + i, so the results line up by index.
        string[] expected = [Play("alone 21", 21), Play("alone 22", 22)];
        outer.Enter();

        var lives = new string[2];
        var threads = Enumerable.Range(0, 2).Select(i => new Thread(() => lives[i] = Play($"thread {i}", 21 + i))).ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());

        Assert.Equal(expected, lives);
        Assert.Same(outer, World.Current);
        Assert.Null(GameHandler.current);
        // The first draw from a fresh generator with seed 3 matches only if none of the four games
        // drew from the outer world's source.
        Assert.Equal(new SeededRandom(3).R(), GameRandom.R());
    }

    [Fact]
    public async Task A_background_exchange_comes_back_to_the_game_that_started_it()
    {
        var cloud = folder.File("cloud");
        Directory.CreateDirectory(cloud);
        var games = new[] { new World(), new World() };
        var heardIn = new List<World>[] { [], [] };
        var stores = new FolderCloudStore[2];
        for (var i = 0; i < 2; i++)
        {
            // The handler runs after the loop has ended, when a captured i would be 2 and outside
            // both arrays, so each pass captures its own copy.
            var game = i;
            games[game].Enter();
            stores[game] = new FolderCloudStore(folder.File($"data {game}"), cloud);
            stores[game].SynchronizeFinished += _ => heardIn[game].Add(World.Current);
            stores[game].Synchronize();
        }
        await Task.WhenAll(stores[0].Running, stores[1].Running).WaitAsync(TimeSpan.FromSeconds(30));

        games[1].Enter();
        GameLoop.RunFrame(HeadlessHost.FrameSeconds);
        // Both exchanges are over by now, yet only the world whose frame has run has heard of its
        // own. The other stays empty until its frame runs below.
        Assert.Equal([[], [games[1]]], heardIn);
        games[0].Enter();
        GameLoop.RunFrame(HeadlessHost.FrameSeconds);
        Assert.Equal([[games[0]], [games[1]]], heardIn);
    }

    public void Dispose()
    {
        foreach (var host in hosts)
        {
            host.Shutdown();
        }
        folder.Dispose();
    }

    private HeadlessHost Start(string name, int seed)
    {
        var host = HeadlessHost.Start(folder.File(name), seed);
        // Two threads may call this at the same time, and List does not support concurrent adds.
        lock (hosts)
        {
            hosts.Add(host);
        }
        return host;
    }

    /// <summary>Plays a life of <see cref="Days"/> days by clicks and tells where it stands.</summary>
    private string Play(string name, int seed)
    {
        var host = Start(name, seed);
        StartLife(host);
        host.Click("ChannelTab");
        host.LiveDays(Days);
        return Read(host, () => $"{GameHandler.current!.date:d} ${GameHandler.current.user.money:R} {GameHandler.current.RiRizi.Subscribers} subscribers");
    }

    private static void StartLife(HeadlessHost host)
    {
        host.Click("NewLife");
        host.Type("CharacterName", "Ada");
        host.Click("StartLife");
        host.RunFrames(2);
        host.Click("HintCardClose");
    }

    private static T Read<T>(HeadlessHost host, Func<T> read)
    {
        // The world stays entered after the return, so the caller's flow goes on in this host's
        // game.
        host.World.Enter();
        return read();
    }
}
