/*
 * Checks how a player's hours are divided when a job is taken, and how the free hours of a weekday
 * or weekend day are worked out. xUnit builds the class anew for each case, so each starts with a
 * fresh player. The weekday tests set the four activities through one helper, call UpdateLifestyle
 * or an update method, and compare the fields left on the player. Work and activities share a day
 * of 24 hours.
 */
using RiRiziTycoon.Core;
using RiRiziTycoon.Life;

namespace RiRiziTycoon.Tests.Core;

/// <summary>Taking a job re-plans the weekday; missing hours come from exercise, sleep above 7.5, leisure, the partner.</summary>
public sealed class LifestyleTests
{
    private readonly Player player;

    public LifestyleTests()
    {
        // Reset comes first because it supplies the scripted random, and the birthday must be
        // queued before the constructor that draws it.
        var random = LifeFixture.Reset();
        random.QueueI(LifeFixture.BirthdayDraw);
        player = new Player(true, 1, 1, 1, 1, 1, 1);
    }

    private void Weekday(float sleep, float leisure, float partner, float exercise)
    {
        player.weekdaySleepTime = sleep;
        player.weekdayLeisure = leisure;
        player.weekdayRelationship = partner;
        player.weekdayExercise = exercise;
        player.UpdateWeekdayAvailableTime();
    }

    /// <summary>
    /// At 100 hours a week a day needs 20, while 8 + 1 + 1 + 1 leaves 13. Of the missing 7,
    /// exercise gives 1, sleep 0.5 down to 7.5, leisure 1 and the partner 1; the last 3.5 come from
    /// sleep again, which ends at 4.
    /// </summary>
    [Theory]
    // hours per week, then sleep, leisure, partner, exercise before and after, and the hours left available
    [InlineData(40, 8, 3, 0, 1, 8, 3, 0, 1, 4)]
    [InlineData(60, 10, 3, 0, 1, 9, 3, 0, 0, 0)]
    [InlineData(60, 10, 3, 2, 1, 7.5f, 2.5f, 2, 0, 0)]
    [InlineData(75, 7, 3, 2, 1, 7, 0, 2, 0, 0)]
    [InlineData(80, 7, 0.5f, 2, 0.5f, 7, 0, 1, 0, 0)]
    [InlineData(100, 8, 1, 1, 1, 4, 0, 0, 0, 0)]
    [InlineData(20, 8, 3, 0, 1, 8, 3, 0, 1, 8)]
    public void AJobTakesItsHoursFromTheOtherActivitiesInOrder(
        float hoursPerWeek, float sleep, float leisure, float partner, float exercise,
        float sleepAfter, float leisureAfter, float partnerAfter, float exerciseAfter, float available)
    {
        Weekday(sleep, leisure, partner, exercise);
        var job = new Job("Tester", 10, hoursPerWeek, 0, 0, 0);

        player.UpdateLifestyle(job);

        Assert.Equal(
            [sleepAfter, leisureAfter, partnerAfter, exerciseAfter, available],
            new[] { player.weekdaySleepTime, player.weekdayLeisure, player.weekdayRelationship, player.weekdayExercise, player.weekdayAvailableTime });
        Assert.Equal(hoursPerWeek / 5, player.weekdayWorkHours);
        Assert.Same(job, player.currentJob);
    }

    /// <summary>
    /// The 12-hour day cuts sleep from 10 to 9 and exercise from 1 to 0. The 4-hour day then leaves
    /// 24 − 9 − 3 − 4 = 8 hours, which stay available instead of going back to those two.
    /// </summary>
    [Fact]
    public void AShorterJobFreesHoursWithoutGivingBackWhatTheLongerOneTook()
    {
        Weekday(10, 3, 0, 1);
        player.UpdateLifestyle(new Job("Long", 10, 60, 0, 0, 0));

        player.UpdateLifestyle(new Job("Short", 10, 20, 0, 0, 0));

        Assert.Equal([9f, 3f, 0f, 0f, 8f],
            new[] { player.weekdaySleepTime, player.weekdayLeisure, player.weekdayRelationship, player.weekdayExercise, player.weekdayAvailableTime });
    }

    [Fact]
    public void AJobNeverTouchesTheWeekend()
    {
        // No weekend field is set first, so the check relies on a new player's own weekend: 24 − 8
        // − 6 − 1 = 9.
        player.UpdateLifestyle(new Job("Long", 10, 75, 0, 0, 0));

        Assert.Equal([8f, 6f, 1f, 9f],
            new[] { player.weekendSleepTime, player.weekendLeisure, player.weekendExercise, player.weekendAvailableTime });
    }

    [Theory]
    [InlineData(8, 3, 0, 1, 2, 10)]
    [InlineData(12, 10, 2, 3, 0, 0)]
    public void WeekdayAvailableTimeIsWhatTheActivitiesLeaveAndNeverBelowZero(
        float sleep, float leisure, float partner, float exercise, float work, float available)
    {
        Weekday(sleep, leisure, partner, exercise);
        // The helper has already recomputed with the old work hours, so the update must run again
        // to count these.
        player.weekdayWorkHours = work;

        player.UpdateWeekdayAvailableTime();

        Assert.Equal(available, player.weekdayAvailableTime);
    }

    [Theory]
    [InlineData(8, 6, 0, 1, 9)]
    [InlineData(12, 10, 3, 0, 0)]
    public void WeekendAvailableTimeIsWhatTheActivitiesLeaveAndNeverBelowZero(
        float sleep, float leisure, float partner, float exercise, float available)
    {
        player.weekendSleepTime = sleep;
        player.weekendLeisure = leisure;
        player.weekendRelationship = partner;
        player.weekendExercise = exercise;

        player.UpdateWeekendAvailableTime();

        Assert.Equal(available, player.weekendAvailableTime);
    }
}
