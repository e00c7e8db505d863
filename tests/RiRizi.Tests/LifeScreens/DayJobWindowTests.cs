/*
 * Drives the day job window through the headless host and checks what its clicks do to the player.
 * OpenJobs starts a life, stops the day timer, sets the work experience and opens the window; the
 * tests then click a job button and answer the confirmation popup with DayJobYes or DayJobNo.
 * Locked reads which covers show, and Cover derives their names from the catalogue. Expected
 * results are read from the static User as well as from the texts, so a life must have been
 * started before either is checked.
 */
using RiRiziTycoon.Core;
using RiRiziTycoon.Life;
using RiRiziTycoon.Ui;

namespace RiRiziTycoon.Tests.LifeScreens;

public sealed class DayJobWindowTests : LifeScreensFlow
{
    private static readonly List<Job> Catalogue = JobCatalogue.Create();

    /// <summary>
    /// The cover's element name is the job's name without its spaces, so "Grocery Clerk" gives
    /// "GroceryClerkUnavailable". Renaming a job in the catalogue therefore also changes the
    /// element this looks for.
    /// </summary>
    private static string Cover(int job) => Catalogue[job].GetJobName().Replace(" ", "") + "Unavailable";

    /// <summary>
    /// The experience is set before the click, so the window's first showing already reflects it.
    /// It has to follow StartOnProfile, because User reads the current life.
    /// </summary>
    private HeadlessHost OpenJobs(double workExperience)
    {
        var host = StartOnProfile();
        HoldTheDay();
        User.WorkExperience = workExperience;
        host.Click("DayJobButton");
        return host;
    }

    /// <summary>Catalogue positions 1 to 16 whose cover shows.</summary>
    private static int[] Locked(HeadlessHost host) => [.. Enumerable.Range(1, 16).Where(job => host.IsShown(Cover(job)))];

    /// <summary>
    /// The rows sit on both sides of a threshold: 19.99 still leaves job 2 as the first locked one,
    /// while 20 opens it. A single step can open several jobs, as 80 moves the first locked job
    /// from 3 to 5.
    /// </summary>
    [Theory]
    // work experience, and the first job that stays locked (17: none)
    [InlineData(0, 2)]
    [InlineData(19.99, 2)]
    [InlineData(20, 3)]
    [InlineData(79.99, 3)]
    [InlineData(80, 5)]
    [InlineData(1999.99, 14)]
    [InlineData(5000, 17)]
    public void Jobs_unlock_in_order_as_work_experience_reaches_each_requirement(double workExperience, int firstLocked)
    {
        var host = OpenJobs(0);
        // Range takes a start and a count, so this is jobs 2 to 16: with no experience only job 1
        // is open.
        Assert.Equal(Enumerable.Range(2, 15), Locked(host));

        User.WorkExperience = workExperience;
        // The experience changes while the window is open, and one frame must be enough for the
        // covers to follow.
        host.RunFrames(1);

        // The count runs up to job 16: a first locked job of 5 gives the 12 numbers 5 to 16, and
        // 17 gives an empty list.
        Assert.Equal(Enumerable.Range(firstLocked, 17 - firstLocked), Locked(host));
        foreach (var job in Locked(host))
        {
            // A covered button cannot be clicked, so the host throws, and the popup checked below
            // must still be closed.
            Assert.Throws<InvalidOperationException>(() => host.Click("Job" + job));
        }
        Assert.False(host.IsShown("DayJobWindow_ConfirmationPopup"));
        // The job just below the first locked one has to react, which shows that the covers end
        // exactly at the boundary.
        host.Click("Job" + (firstLocked - 1));
        Assert.True(host.IsShown("DayJobWindow_ConfirmationPopup"));
    }

    [Theory]
    [InlineData(0, "Are you sure you want to quit your job?")]
    [InlineData(1, "Are you sure you want to work as a Janitor?")]
    [InlineData(2, "Are you sure you want to work as a Grocery Clerk?")]
    [InlineData(3, "Are you sure you want to work as a Landscaper?")]
    [InlineData(4, "Are you sure you want to work as a Secretary?")]
    [InlineData(5, "Are you sure you want to work as a Bartender?")]
    [InlineData(6, "Are you sure you want to work as a Teacher?")]
    [InlineData(7, "Are you sure you want to work as a Mechanic?")]
    [InlineData(8, "Are you sure you want to work as a Computer Programmer?")]
    [InlineData(9, "Are you sure you want to work as a Detective?")]
    [InlineData(10, "Are you sure you want to work as a Professor?")]
    [InlineData(11, "Are you sure you want to work as a Doctor?")]
    [InlineData(12, "Are you sure you want to work as a Dentist?")]
    [InlineData(13, "Are you sure you want to work as a Real Estate Agent?")]
    [InlineData(14, "Are you sure you want to work as a Neurosurgeon?")]
    [InlineData(15, "Are you sure you want to work as an Investment Broker?")]
    [InlineData(16, "Are you sure you want to work as an Indie Game Dev?")]
    public void Each_job_asks_its_own_question_first(int job, string question)
    {
        var host = OpenJobs(5000);

        host.Click("Job" + job);

        Assert.Equal(question, TextOf(host, "DayJobWindow_ConfirmationPopupQuestion"));
        // Asking must not change anything yet: the hours stay 0 until the question is answered
        // with yes.
        Assert.Equal(0, User.weekdayWorkHours);
        host.Click("DayJobNo");
        Assert.False(host.IsShown("DayJobWindow_ConfirmationPopup"));
        Assert.Equal("Unemployed", User.currentJob.GetJobName());
    }

    [Theory]
    // job, salary line, happiness effect and free weekday hours once taken
    [InlineData(1, "Salary: $15,080 / year", -8, 4)]
    [InlineData(14, "Salary: $353,808 / year", -2.5f, 3.6f)]
    [InlineData(0, "Salary: $0 / year", 1, 12)]
    public void A_confirmed_job_is_the_catalogues_own_and_replans_the_weekday(int job, string salary, float happiness, float free)
    {
        var host = OpenJobs(5000);
        // Job 2 is taken first so that the second choice replaces a held job. For row 0 that gives
        // something to quit, and the free time must return to the 12 hours of an unemployed
        // weekday.
        host.Click("Job2");
        host.Click("DayJobYes");

        host.Click("Job" + job);
        host.Click("DayJobYes");
        host.RunFrames(1);

        // Compares references: the player must hold the handler's own Job object, not an equal
        // copy.
        Assert.Same(DayJobHandler.Instance!.Jobs[job], User.currentJob);
        Assert.Equal(salary, TextOf(host, "SalaryText"));
        Assert.Equal(happiness, User.currentJob.GetHappinessEffect());
        // Compared to four decimals, because the free time is a float and 3.6 has no exact binary
        // form.
        Assert.Equal(free, User.weekdayAvailableTime, 4);
        Assert.Equal(5000, User.WorkExperience);
    }

    [Fact]
    public void The_week_after_taking_a_job_pays_it_in_full_and_the_profile_names_it()
    {
        // OpenJobs is not used here, since it stops the day timer and this test needs a week to
        // pass.
        var host = StartOnProfile();
        host.Click("DayJobButton");
        host.Click("Job1");
        host.Click("DayJobYes");
        var money = User.money;

        host.AdvanceDays(7);
        RunThroughRefresh(host, 30);

        // The 290 is one week of the janitor's yearly salary: 15,080 / 52 = 290. The exact match
        // also means nothing else changed the money that week.
        Assert.Equal(money + 290, User.money);
        Assert.Equal("Janitor", TextOf(host, "ProfileJob"));
        Assert.True(User.WorkExperience > 0);
        Assert.Equal("Work Exp: " + StringFormater.TwoDecimals(User.WorkExperience), TextOf(host, "WorkExperienceText"));
    }

    [Fact]
    public void After_a_life_ends_the_next_one_starts_with_only_the_janitor_unlocked()
    {
        var host = OpenJobs(5000);
        // With 5000 experience nothing is locked, so the locks found at the end can only come from
        // the new life.
        Assert.Empty(Locked(host));
        host.Click("DayJobClose");

        // The handler is told that the life ended before the new one is created; afterwards User
        // refers to the new life's player.
        DayJobHandler.Instance!.OnGameEnd();
        GameHandler.Instance!.NewGame();
        host.Click("DayJobButton");

        Assert.Equal(Enumerable.Range(2, 15), Locked(host));
    }
}
