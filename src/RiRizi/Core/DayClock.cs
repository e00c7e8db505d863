using RiRiziTycoon.Channel;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Events;
using RiRiziTycoon.Life.Family;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Progression;
using RiRiziTycoon.Story;

namespace RiRiziTycoon.Core;

/// <summary>
/// The day timer of the life in play and the order of a day's steps. The same day passes whether the timer's tick
/// or a command lets it pass; the screens hear of it through <see cref="GameEvents.DayPassed"/>.
/// </summary>
public static class DayClock
{
    private const float FirstTickDelay = 1f;
    private const float PollDelay = 0.6f;

    private sealed class Ticks;

    // The ticks are the driver's scheduled calls, as the engine sees them, so what holds the driver's calls holds the
    // days; with no driver in the world they are the clock's own.
    private static object Owner => (object?)GameHandler.Instance ?? World.Current.Get<Ticks>();

    // The avatar pictures belong to the character list; until it is set up there are none to show.
    private static IReadOnlyList<Sprite> AvatarPictures => World.Current.Find<IAvatarPictures>()?.AvatarPictures ?? [];

    /// <summary>Starts the day timer of the life now current; cancelling first keeps at most one tick pending.</summary>
    public static void Start()
    {
        Scheduler.CancelInvoke(Owner);
        Scheduler.Invoke(Owner, Tick, FirstTickDelay);
        GameHandler.start = true;
        FollowStoredAutoCreate();
        var life = GameHandler.current!;
        MonthLedger.Follow(life);
        var index = life.user.AvatarIndex;
        var pictures = AvatarPictures;
        if (index < 0 || index >= pictures.Count)
        {
            Log.Error($"Avatar index {index} is outside the avatar picture list of {pictures.Count}");
            return;
        }
        GameEvents.RaisePlayerPictureChanged();
    }

    /// <summary>Stops the timer; the life stays current.</summary>
    public static void Stop()
    {
        Scheduler.CancelInvoke(Owner);
        GameHandler.start = false;
    }

    /// <summary>Drops the pending tick, if any.</summary>
    public static void Cancel() => Scheduler.CancelInvoke(Owner);

    /// <summary>
    /// Lets the next day of the life in play pass by the rules alone, with no frame: the same day as the timer's tick
    /// gives, with the same draws in the same order, and the timer starts its wait for the following day from now.
    /// False, and nothing passes, while no life runs, a life event waits for its answer or the character is dead.
    /// </summary>
    public static bool PassDay()
    {
        if (GameHandler.current is null || !GameHandler.start)
        {
            return false;
        }
        Scheduler.CancelInvoke(Owner);
        if (!LiveDay())
        {
            Scheduler.Invoke(Owner, Tick, PollDelay);
            return false;
        }
        return true;
    }

    /// <summary>
    /// The channel's auto-create follows the stored switch from the first day, whether or not the channel screen has
    /// been opened; the stored settings are read now too, unless the screen holds the player's own, so an
    /// auto-created video is made with them.
    /// </summary>
    private static void FollowStoredAutoCreate()
    {
        var plan = VideoPlan.Current;
        plan.AutoCreate = EncryptPrefs.GetBool(ProfileKeys.RiRiziAutoCreate);
        if (!plan.HeldByScreen)
        {
            plan.Restore();
            GameEvents.RaisePlanRestored();
        }
    }

    /// <summary>One day tick; with no life current the timer keeps polling until one exists.</summary>
    private static void Tick()
    {
        if (GameHandler.current is null)
        {
            Scheduler.CancelInvoke(Owner);
            Scheduler.Invoke(Owner, Tick, PollDelay);
            return;
        }
        if (!LiveDay())
        {
            Scheduler.Invoke(Owner, Tick, PollDelay);
        }
    }

    /// <summary>The day's steps, then the timer set for the next one; false when the day is held.</summary>
    private static bool LiveDay()
    {
        var life = GameHandler.current!;
        // A life event waiting for its answer holds the days, as any question does; a dead character lives no more
        // days, whatever the death popup was answered, until the life is ended.
        if (LifeEvents.Holds(life) || life.user.dead)
        {
            return false;
        }
        // Looked at before the day as well, so what the player did on the screens is dated the day it was done.
        LifeStory.Record(life);
        life.newDay();
        // The face ages with the life, and is the one the rest of the day sees (a partner never shares it).
        GameEvents.RaisePlayerPictureChanged();
        LifeHistory.Record(life);
        LifeStory.Record(life);
        AchievementWatch.Day(life);
        ReviewDesk.Day(life);
        // Nothing new happens to a character who died today.
        if (!life.user.dead)
        {
            Household.Day(life);
            LifeEvents.Day(life);
        }
        GameEvents.RaiseDayPassed();
        // Read after the day's steps, so a new year's speed-up applies to the very next tick.
        Scheduler.Invoke(Owner, Tick, life.invokeTime);
        AdOffers.Offer();
        // The day's changes of the profile go to the disk together, once.
        ProfileWrite.WriteHeld();
        return true;
    }
}
