using System.Globalization;
using RiRiziTycoon.Core;
using RiRiziTycoon.Core.Commands;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life;
using RiRiziTycoon.Life.Events;
using RiRiziTycoon.Sim;

namespace RiRiziTycoon.Tests.Family;

/// <summary>
/// One game of a family line on a headless host of its own, played day by day as the simulator's balanced player
/// plays: the life that goes on unsaved, or one resumed from its save in a fresh host.
/// </summary>
internal sealed class LineLane
{
    public LineLane(HeadlessHost host, string folder)
    {
        Host = host;
        Folder = folder;
        Hands = new ScreenHands(host);
        Policy = new BalancedPolicy();
        Hands.ChooseLifeEvent = e => Policy.ChooseLifeEvent(ScreenHands.Life, e);
    }

    public HeadlessHost Host { get; }

    /// <summary>The game's data folder.</summary>
    public string Folder { get; }

    public ScreenHands Hands { get; }

    /// <summary>The player; a lane resumed mid-life takes a new one, as a player coming back starts afresh.</summary>
    public BalancedPolicy Policy { get; private set; }

    /// <summary>The life in this lane's game; its world is entered.</summary>
    public Game Life
    {
        get
        {
            Host.World.Enter();
            return ScreenHands.Life;
        }
    }

    public void StartStranger()
    {
        Host.World.Enter();
        Hands.StartNewLife();
        Policy.LifeStarted(Hands);
    }

    /// <summary>From the menu, the next life played as the eldest heir offered, taking the channel over; false without one.</summary>
    public bool StartHeir()
    {
        Host.World.Enter();
        if (!Hands.StartHeir())
        {
            return false;
        }
        Policy.LifeStarted(Hands);
        return true;
    }

    /// <summary>A day and the player's turn after it, as the simulator takes them; true when the player would retire.</summary>
    public bool Day()
    {
        Host.World.Enter();
        Hands.NextDay();
        Hands.TryClick("KickedOutClose");
        Hands.AnswerLifeEvent();
        return Policy.Day(Hands);
    }

    /// <summary>
    /// The save a minimised window makes, the life going on unsaved afterwards. A load gives the player a home of its
    /// own where the housing screen's was shared, and the rules give a home outside the catalogue the worst of the
    /// relationship's housing terms; so the unsaved life takes a copy of its home too, the one difference a load makes.
    /// At the end screen there is no life: only what outlives it is saved.
    /// </summary>
    public void Save()
    {
        Host.Pause(true);
        Host.Pause(false);
        if (!ScreenHands.LifeRunning)
        {
            return;
        }
        var user = Life.user;
        var home = user.currentHouse;
        user.currentHouse = new Housing(home.GetName(), home.GetCost(), home.GetHappinessEffect(), home.GetCharismaEffect(),
            home.GetCharismaPercentageEffect() - 1);
    }

    /// <summary>
    /// A fresh player takes over with its plan for the videos, and looks at it as the channel screen shows it (a look
    /// takes a skill level earned meanwhile, by the rules, as the screens of a resumed life have already done). The
    /// game's own draws start again from <paramref name="seed"/>, and the ad offers start again as a new program's do: they
    /// are the running program's, no part of a save.
    /// </summary>
    public void TakeOver(int seed)
    {
        Host.World.Enter();
        Policy = new BalancedPolicy();
        if (ScreenHands.LifeRunning)
        {
            BalancedPolicy.SetPlan();
            ScreenHands.Life.RiRizi.ReviewPlan();
        }
        GameRandom.Seed(seed);
        AdOffers.Clear();
    }

    /// <summary>Everything of the day a save must keep: the player, the channel, the household and the events.</summary>
    public string Fingerprint()
    {
        var life = Life;
        var user = life.user;
        var channel = life.RiRizi;
        var team = channel.GetEquipment();
        var extras = LifeExtras.For(life);
        var children = string.Join(";", extras.Children.Select(c => $"{c.Name} {c.Born:yyyy-MM-dd} {string.Join("+", c.Traits)} {c.LeavesAt}"));
        return string.Create(CultureInfo.InvariantCulture,
            $"{life.date:yyyy-MM-dd} age {user.age} money {user.money:R} happy {user.happiness:R} will {user.perseverance:R} "
            + $"work {user.WorkExperience:R} skill {user.RiRiziExperience:R} {user.currentJob.GetJobName()} in {user.currentHouse.GetName()} "
            + $"partner {user.myRelationship?.significantOther.name} {user.myRelationship?.Strength:R} married {Marriage.IsMarried(life)} "
            + $"subs {channel.Subscribers} views {channel.TotalViews} videos {channel.VideoCount} "
            + $"filming {channel.NewVideo?.FilmPercentageComplete():R} camera {team.cameraQuality:R} crew {team.CameraMan?.GetName()} "
            + $"editors {team.Editor1?.GetName()} {team.Editor2?.GetName()} children [{children}] open {extras.Open?.Id} "
            + $"met {extras.Past.Count} line {extras.Lineage} gear {Bought(team.Cams.Select(c => c.IsBought()))} "
            + $"{Bought(team.Computers.Select(c => c.IsBought()))} {Bought(team.Gimbals.Select(g => g.IsBought()))}");
    }

    private static string Bought(IEnumerable<bool> gear) => string.Concat(gear.Select(b => b ? '+' : '-'));

    /// <summary>Retires the life if it may be; the end screen follows.</summary>
    public bool Retire()
    {
        Host.World.Enter();
        if (!PlayCommands.Retire().Done)
        {
            return false;
        }
        Host.RunFrames(1);
        return true;
    }
}
