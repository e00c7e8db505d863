using RiRiziTycoon.Core;
using RiRiziTycoon.Core.Commands;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;

namespace RiRiziTycoon.Sim;

/// <summary>
/// Plays the lives of one run on the headless host: each from the main menu through character creation, day by day
/// with the policy's turns, to death, retirement or the end of the years allowed, and on through the end screen.
/// </summary>
public static class SimRun
{
    private const int DaysPerYear = 365;

    // Turns taken after a death, each followed by more seconds than a day at normal speed takes.
    private const int TurnsAfterDeath = 3;
    private const double SecondsPerTurnAfterDeath = 2;

    /// <summary>
    /// Plays the run; <paramref name="csv"/> gets a row each Monday, <paramref name="progress"/> the share done, and
    /// <paramref name="everyDay"/> the life after each day has passed.
    /// </summary>
    public static IReadOnlyList<LifeSummary> Play(
        SimOptions options, WeeklyCsv? csv = null, IProgress<double>? progress = null, Action<Game>? everyDay = null)
    {
        var folder = options.DataDir ?? Directory.CreateTempSubdirectory("ririzi-sim-").FullName;
        // A folder of the player's choosing may be another game's or another run's; a temporary one is this run's alone.
        using var held = options.DataDir is null ? null : FolderLock.TakeDataFolder(Path.GetFullPath(folder));
        try
        {
            var hands = new ScreenHands(HeadlessHost.Start(folder, options.Seed, options.Events));
            var policy = Policies.Create(options.Policy, options.Seed);
            hands.ChooseLifeEvent = e => policy.ChooseLifeEvent(ScreenHands.Life, e);
            var lives = new List<LifeSummary>();
            var reviews = options.Events ? new ReviewWatch() : null;
            for (var life = 1; life <= options.Lives; life++)
            {
                var share = (life - 1) / (double)options.Lives;
                var lived = PlayLife(hands, policy, options, life, csv, days => progress?.Report(share + (days / options.Lives)), WithReviews(everyDay, reviews));
                lives.Add(reviews is null ? lived : lived with { Reviews = reviews.Take() });
            }
            progress?.Report(1);
            return lives;
        }
        finally
        {
            GameStartup.Shutdown();
            if (options.DataDir is null)
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }

    private static Action<Game>? WithReviews(Action<Game>? everyDay, ReviewWatch? reviews) =>
        reviews is null ? everyDay : life =>
        {
            reviews.Day(life);
            everyDay?.Invoke(life);
        };

    private static LifeSummary PlayLife(
        ScreenHands hands, ISimPolicy policy, SimOptions options, int number, WeeklyCsv? csv, Action<double> progress, Action<Game>? everyDay)
    {
        if (!options.Heirs || !hands.StartHeir())
        {
            hands.StartNewLife();
        }
        var tally = options.Events ? new EventTally() : null;
        hands.Events = tally;
        policy.LifeStarted(hands);
        var first = ScreenHands.Life.date;
        var last = first.AddYears(options.Years);
        var creditsBefore = EncryptPrefs.GetInt(ProfileKeys.Credits);
        var record = new LifeRecord(LifeReading.Take(ScreenHands.Life), options.KeepWeeks, tally);
        while (true)
        {
            hands.NextDay();
            var life = ScreenHands.Life;
            everyDay?.Invoke(life);
            // Reading a life visits every video, so it is read only on the days a reading is kept, and at its end.
            var kept = record.Day(first, life);
            if (csv is not null && life.date.DayOfWeek == DayOfWeek.Monday)
            {
                csv.Write(number, kept ?? LifeReading.Take(life));
            }
            record.Couple(life);
            record.Month(first, life);
            if (options.Events)
            {
                record.Family(life);
            }
            progress(Math.Min(1, (life.date - first).TotalDays / (options.Years * DaysPerYear)));
            if (life.user.dead && hands.IsShown("DeathPopup"))
            {
                var died = LifeReading.Take(life);
                LookAroundAfterDeath(hands, policy, life);
                hands.Click("DeathPopupRetire");
                return record.Summary(Ended(hands, number, LifeEnd.Died, died, creditsBefore));
            }
            hands.TryClick("KickedOutClose");
            hands.AnswerLifeEvent();
            var retire = policy.Day(hands);
            // The policy's turn may have moved money or the channel: the summary reads the life as it is left.
            if (life.date >= last && !retire)
            {
                if (!PlayCommands.CanRetire(life))
                {
                    var left = LifeReading.Take(life);
                    hands.Click("MenuButton");
                    return record.Summary(new LifeSummary(number, LifeEnd.YearsUp, left, 0));
                }
                retire = true;
            }
            if (retire)
            {
                var left = LifeReading.Take(life);
                if (PlayCommands.Retire().Done)
                {
                    return record.Summary(Ended(hands, number, life.date >= last ? LifeEnd.YearsUp : LifeEnd.Retired, left, creditsBefore));
                }
            }
        }
    }

    /// <summary>
    /// Before the life is ended, the player looks around it and takes a few more turns while the clock runs: a dead
    /// character must live no more days, nor earn anything, and the death popup must ask again once back home.
    /// </summary>
    /// <exception cref="InvalidOperationException">A day passed or something was earned after the death.</exception>
    private static void LookAroundAfterDeath(ScreenHands hands, ISimPolicy policy, Game life)
    {
        (DateTime Date, long Views, long Subscribers, int Videos, double Earnings) Now() =>
            (life.date, life.RiRizi.TotalViews, life.RiRizi.Subscribers, life.RiRizi.GetVideos().Count, life.user.lifetimeEarnings);
        var died = Now();
        // The clock runs again, so the day timer has its chance to pass a day it must not.
        GameTime.Frozen = false;
        hands.Click("DeathPopupClose");
        for (var turn = 0; turn < TurnsAfterDeath; turn++)
        {
            policy.Day(hands);
            hands.Host.Advance(SecondsPerTurnAfterDeath);
        }
        if (Now() != died)
        {
            throw new InvalidOperationException($"A dead character lived on: died {died}, now {Now()}.");
        }
        Ui.ScreenNavigator.Instance!.CloseAll();
        hands.Host.RunFrames(1);
        if (!hands.IsShown("DeathPopup"))
        {
            throw new InvalidOperationException("Back home after looking around, the death popup did not ask again.");
        }
    }

    /// <summary>The end screen after a scored life, left for the main menu.</summary>
    private static LifeSummary Ended(ScreenHands hands, int number, LifeEnd end, LifeReading reading, int creditsBefore)
    {
        hands.Host.RunFrames(1);
        var earned = EncryptPrefs.GetInt(ProfileKeys.Credits) - creditsBefore;
        var title = Story.LifeEnding.Last?.Title ?? "";
        hands.Click("EndContinue");
        hands.Host.RunFrames(1);
        return new LifeSummary(number, end, reading, earned) { Title = title };
    }
}
