using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Room;

/// <summary>
/// Night and day in the room, from the game's clock: each day ends in a night as long a share of it as the
/// character sleeps. Only at the normal pace: faster, the days pass too quickly to show their nights, and the room
/// stays in daylight rather than flicker.
/// </summary>
public static class RoomClock
{
    public static bool IsNight(Game life)
    {
        if (GameHandler.Instance is not { } driver || driver.Speed is { Multiplier: > 1 } or { FastForward: true })
        {
            return false;
        }
        return Scheduler.TimeUntil(driver) is { } left && IsNight(left, life.invokeTime, life.user.weekdaySleepTime);
    }

    /// <summary>Whether a day of <paramref name="dayLength"/> seconds with <paramref name="left"/> still to go is in its night.</summary>
    public static bool IsNight(double left, float dayLength, float sleepHours)
    {
        if (dayLength <= 0)
        {
            return false;
        }
        var night = Math.Clamp(sleepHours / 24, 0.2, 0.5);
        return left / dayLength < night;
    }
}
