/*
 * Checks how the lifestyle window shares out the 24 hours of a weekday and of a weekend day.
 * OpenLifestyle starts a life, optionally gives it a partner, and opens the window; the tests then
 * move sliders or change jobs and compare sliders, captions and the player's own hours. In the
 * cases here the activities, the work hours and the free time add up to 24, so a slider can grow
 * only by what is free. Sleep has its own limits of 4 and 12 hours besides.
 */
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life;

namespace RiRiziTycoon.Tests.LifeScreens;

public sealed class LifestyleWindowTests : LifeScreensFlow
{
    /// <summary>
    /// The order sleep, leisure, relationship, exercise is the order of the expected arrays in the
    /// tests, so the two must change together.
    /// </summary>
    private static readonly string[] Weekday = ["WeekdaySleep", "WeekdayLeisure", "WeekdayRelationship", "WeekdayExercise"];
    private static readonly string[] Weekend = ["WeekendSleep", "WeekendLeisure", "WeekendRelationship", "WeekendExercise"];

    private HeadlessHost OpenLifestyle(bool withPartner = false)
    {
        var host = StartOnProfile();
        HoldTheDay();
        if (withPartner)
        {
            // The partner is chosen on the player directly, without the relationship window, and
            // before the click so that the window opens with its partner sliders uncovered.
            User.FindRelationship();
            User.ChooseRelationship(true);
        }
        host.Click("LifestyleButton");
        return host;
    }

    private static float[] Values(HeadlessHost host, string[] names) => [.. names.Select(n => host.Find<Slider>(n).Value)];

    [Fact]
    public void A_new_life_shows_its_start_hours_with_the_partner_sliders_covered()
    {
        var host = OpenLifestyle();

        // The start hours fill the day: 8 + 3 + 0 + 1 = 12 leaves 12 free on a weekday, and 8 + 6
        // + 0 + 1 = 15 leaves 9 on a weekend day.
        Assert.Equal("Available Time: 12 hrs", TextOf(host, "WeekdayAvailableTimeLabel"));
        Assert.Equal("Available Time: 9 hrs", TextOf(host, "WeekendAvailableTimeLabel"));
        Assert.Equal([8f, 3f, 0f, 1f], Values(host, Weekday));
        Assert.Equal([8f, 6f, 0f, 1f], Values(host, Weekend));
        Assert.Equal("Leisure (6 Hrs)", TextOf(host, "WeekendLeisureText"));
        Assert.True(host.IsShown("NoWeekdayRelationship"));
        Assert.True(host.IsShown("NoWeekendRelationship"));
        // The cover blocks input, so the host refuses to move the slider and the player's hours
        // stay 0.
        Assert.Throws<InvalidOperationException>(() => host.SetSlider("WeekdayRelationship", 2));
        Assert.Equal(0, User.weekdayRelationship);
    }

    /// <summary>
    /// Sixty hours take 12 from each weekday. Without a partner, 10 + 3 + 1 leaves 10 free, so 2
    /// are missing: exercise gives 1 and sleep 1. With 2 partner hours only 8 are free and 4 are
    /// missing: exercise gives 1, sleep 2.5 and leisure 0.5, while the partner's hours stay.
    /// </summary>
    [Theory]
    // hours with the partner each weekday, then sleep, leisure, partner and exercise after a 60-hour job
    [InlineData(0, 9, 3, 0, 0)]
    [InlineData(2, 7.5f, 2.5f, 2, 0)]
    public void A_sixty_hour_job_takes_its_hours_from_exercise_sleep_and_leisure_and_the_sliders_follow(
        float partnerHours, float sleep, float leisure, float partner, float exercise)
    {
        var host = OpenLifestyle(withPartner: partnerHours > 0);
        host.SetSlider("WeekdaySleep", 10);
        if (partnerHours > 0)
        {
            host.SetSlider("WeekdayRelationship", partnerHours);
        }
        // Job 8 stays covered below its required experience, so this must come before the click on
        // it.
        User.WorkExperience = 500;
        host.Click("DayJobButton");
        host.Click("Job8");
        host.Click("DayJobYes");

        // Opened again because the job was taken in another window; the sliders must now show the
        // trimmed hours.
        host.Click("LifestyleButton");

        Assert.Equal("Computer Programmer", User.currentJob.GetJobName());
        Assert.Equal([sleep, leisure, partner, exercise], [User.weekdaySleepTime, User.weekdayLeisure, User.weekdayRelationship, User.weekdayExercise]);
        Assert.Equal([sleep, leisure, partner, exercise], Values(host, Weekday));
        Assert.Equal("Available Time: 0 hrs", TextOf(host, "WeekdayAvailableTimeLabel"));
        Assert.Equal(LifestyleCaption("Sleep", sleep), TextOf(host, "WeekdaySleepText"));
        Assert.Equal(LifestyleCaption("Exercise", 0), TextOf(host, "WeekdayExerciseText"));
        // A full day: no slider can take more than it has.
        Assert.Equal(sleep, host.Find<Slider>("WeekdaySleep").Max);
        Assert.Equal(0, host.Find<Slider>("WeekdayExercise").Max);
        // The job works on weekdays only, so the weekend keeps its start hours.
        Assert.Equal([8f, 6f, 0f, 1f], Values(host, Weekend));
    }

    /// <summary>
    /// The upper limit is sleep's own and not the day's: a new life's weekday has 8 + 12 = 20 hours
    /// to offer, yet 15 is cut to 12.
    /// </summary>
    [Theory]
    [InlineData("WeekdaySleep", 2, 4)]
    [InlineData("WeekdaySleep", 15, 12)]
    [InlineData("WeekendSleep", 0, 4)]
    [InlineData("WeekendSleep", 13, 12)]
    public void Sleep_stays_between_four_and_twelve_hours(string slider, float asked, float kept)
    {
        var host = OpenLifestyle();

        host.SetSlider(slider, asked);

        Assert.Equal(kept, host.Find<Slider>(slider).Value);
        Assert.Equal(kept, slider.StartsWith("Weekday") ? User.weekdaySleepTime : User.weekendSleepTime);
    }

    /// <summary>
    /// Sleep 11, leisure 9 and exercise 1 make 21, so 3 hours are free. Own plus free hours would
    /// allow 14, but the limit of 12 wins; growing by 1 leaves 2 free.
    /// </summary>
    [Fact]
    public void Eleven_hours_of_sleep_with_three_free_can_grow_to_twelve_not_fourteen()
    {
        var host = OpenLifestyle();
        host.SetSlider("WeekdaySleep", 11);
        host.SetSlider("WeekdayLeisure", 9);

        Assert.Equal("Available Time: 3 hrs", TextOf(host, "WeekdayAvailableTimeLabel"));
        Assert.Equal(12, host.Find<Slider>("WeekdaySleep").Max);
        host.SetSlider("WeekdaySleep", 14);
        Assert.Equal((12f, 2f), (User.weekdaySleepTime, User.weekdayAvailableTime));
    }

    /// <summary>
    /// Weekday leisure can reach 3 + 12 = 15 and weekend exercise 1 + 9 = 10. With nothing left
    /// free, another slider's limit drops to the hours it already has, such as 8 for weekday sleep.
    /// </summary>
    [Theory]
    // slider, the hours asked, the hours it can take (its own plus the free ones) and the other sliders' new limits
    [InlineData("WeekdayLeisure", 30, 15, "WeekdayExercise", 1)]
    [InlineData("WeekdayExercise", 20, 13, "WeekdaySleep", 8)]
    [InlineData("WeekendLeisure", 30, 15, "WeekendExercise", 1)]
    [InlineData("WeekendExercise", 20, 10, "WeekendLeisure", 6)]
    public void Hours_move_between_activities_but_never_past_a_full_day(string slider, float asked, float kept, string other, float otherMax)
    {
        var host = OpenLifestyle();

        host.SetSlider(slider, asked);

        Assert.Equal(kept, host.Find<Slider>(slider).Value);
        Assert.Equal(otherMax, host.Find<Slider>(other).Max);
        var label = slider.StartsWith("Weekday") ? "WeekdayAvailableTimeLabel" : "WeekendAvailableTimeLabel";
        Assert.Equal("Available Time: 0 hrs", TextOf(host, label));
        Assert.Equal(0, slider.StartsWith("Weekday") ? User.weekdayAvailableTime : User.weekendAvailableTime);
    }

    [Fact]
    public void After_a_breakup_the_partner_sliders_show_no_hours_and_are_covered_again()
    {
        var host = OpenLifestyle(withPartner: true);
        Assert.False(host.IsShown("NoWeekdayRelationship"));
        host.SetSlider("WeekdayRelationship", 2);
        host.SetSlider("WeekendRelationship", 3);
        // The 3 partner hours come out of the 9 free ones; after the breakup below they must
        // return.
        Assert.Equal("Available Time: 6 hrs", TextOf(host, "WeekendAvailableTimeLabel"));

        host.Click("RelationshipButton");
        host.Click("Breakup");
        host.Click("BreakupYes");
        host.Click("LifestyleButton");

        Assert.Equal([0f, 0f], Values(host, ["WeekdayRelationship", "WeekendRelationship"]));
        Assert.Equal(LifestyleCaption("Relationship", 0), TextOf(host, "WeekendRelationshipText"));
        Assert.Equal("Available Time: 12 hrs", TextOf(host, "WeekdayAvailableTimeLabel"));
        Assert.Equal("Available Time: 9 hrs", TextOf(host, "WeekendAvailableTimeLabel"));
        Assert.True(host.IsShown("NoWeekdayRelationship"));
        Assert.True(host.IsShown("NoWeekendRelationship"));
    }

    [Fact]
    public void Opening_the_window_on_a_day_with_no_free_hours_takes_no_hours_away()
    {
        var host = StartOnProfile();
        HoldTheDay();
        User.weekdaySleepTime = 10;
        // Sleep was written directly, so the free hours are recomputed before the job's plan is
        // applied. The job then needs 12 hours with only 10 free, which costs the hour of exercise
        // and one of sleep.
        User.UpdateWeekdayAvailableTime();
        User.UpdateLifestyle(new Job("Computer Programmer", 36, 60, -7, 6.5f, 500));

        host.Click("LifestyleButton");

        Assert.Equal([9f, 3f, 0f, 0f], [User.weekdaySleepTime, User.weekdayLeisure, User.weekdayRelationship, User.weekdayExercise]);
        Assert.Equal([9f, 3f, 0f, 0f], Values(host, Weekday));
        Assert.Equal(LifestyleCaption("Sleep", 9), TextOf(host, "WeekdaySleepText"));
    }

    /// <summary>
    /// The invariant culture keeps the point in 7.5, so the caption reads "Sleep (7.5 Hrs)"
    /// whatever the machine's language.
    /// </summary>
    private static string LifestyleCaption(string activity, float hours) =>
        activity + " (" + hours.ToString(System.Globalization.CultureInfo.InvariantCulture) + " Hrs)";
}
