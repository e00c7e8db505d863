using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using RiRiziTycoon.Channel;
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life;
using RiRiziTycoon.Tests.Support;
using RiRiziTycoon.Ui;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Tests.Channel;

/// <summary>
/// A current life with a bare player, a fresh channel and a scripted random source; the channel screen only for a test
/// that asks for it, since the channel's rules need none. The player and game are built without their constructors
/// so only the fields the channel reads are in play.
/// </summary>
internal sealed class ChannelWorld
{
    public static readonly DateTime Today = new(2021, 6, 15);

    public ChannelWorld()
    {
        GameLoop.ResetEngine();
        Prefs.Store = new MemoryKeyValueStore();
        // The catalogue draws the one random laptop price while the channel is built.
        GameRandom.Source = new ScriptedRandom().QueueI(100);
        Channel = new RiRizi();

        Player = Bare<Player>();
        Player.money = 500;
        Player.experienceModifier = 1;
        Player.subBoost = 1;
        Player.currentHouse = new Housing("Test Flat", 0, 0, 0, 0);

        Game = Bare<Game>();
        Game.RiRizi = Channel;
        Game.user = Player;
        Game.date = Today;
        GameHandler.current = Game;
        GameHandler.Instance = new GameHandler();
        World.Current.Put(new VideoPlan());
        GameEvents.Reset();
        screenRoot = new Lazy<Node>(ChannelScreen.Build);

        Random = new ScriptedRandom();
        GameRandom.Source = Random;
    }

    public ScriptedRandom Random { get; }

    public RiRizi Channel { get; }

    public Player Player { get; }

    public Game Game { get; }

    private readonly Lazy<Node> screenRoot;

    /// <summary>The channel screen, built on first use; from then on it hears what the channel does.</summary>
    public Node ScreenRoot => screenRoot.Value;

    public RiRiziHandler Screen => ScreenRoot.Behaviours.OfType<RiRiziHandler>().FirstOrDefault() ?? RiRiziHandler.Instance!;

    public RiRiziTeamAndEquipment Team => Channel.GetEquipment();

    public void Settings(float production, float content, float duration, float postProduction = 33)
    {
        var plan = VideoPlan.Current;
        plan.ProductionQuality = production;
        plan.ContentQuality = content;
        plan.Duration = duration;
        plan.PostProductionQuality = postProduction;
    }

    /// <summary>Queues the five posting draws with values that matter to no test using it.</summary>
    public void QueueAnyPosting(int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            Random.QueueU(1, 1, 1, 1).QueueR(1);
        }
    }

    public void AddPosted(RiRiziVideos video) => PostedList.Add(video);

    private List<RiRiziVideos> PostedList =>
        (List<RiRiziVideos>)typeof(RiRizi).GetField("Videos", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(Channel)!;

    public static T Bare<T>() => (T)RuntimeHelpers.GetUninitializedObject(typeof(T));

    /// <summary>The two bounds of a recorded "U(a, b)" or "I(a, b)" draw.</summary>
    public static (double Low, double High) Bounds(string draw)
    {
        var inner = draw[2..^1].Split(", ");
        return (double.Parse(inner[0], CultureInfo.InvariantCulture), double.Parse(inner[1], CultureInfo.InvariantCulture));
    }
}
