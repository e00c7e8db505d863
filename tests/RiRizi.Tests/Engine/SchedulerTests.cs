/*
 * Checks the delayed calls of Scheduler, which run inside GameLoop.RunFrame once game time reaches
 * their due time. Each call belongs to an owner object, by which it can be cancelled or asked
 * about. The calls write to a shared list, so a test can compare what ran and in which order.
 * Pausing stops game time and these calls, but not work posted to the main thread.
 */
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Tests.Engine;

public sealed class SchedulerTests
{
    private readonly List<string> ran = [];

    public SchedulerTests()
    {
        new World().Enter();
        GameLoop.ResetEngine();
    }

    [Theory]
    // Delays of calls 0, 1, 2, ... scheduled in that order; one frame of the given length; the calls run, in order.
    [InlineData(new[] { 0.5f, 0.2f, 0.3f }, 1f, "1,2,0")]
    [InlineData(new[] { 0.2f, 0.2f, 0.2f }, 1f, "0,1,2")]
    [InlineData(new[] { 0.7f, 2f, 0.1f }, 1f, "2,0")]
    [InlineData(new[] { 1f, 0.5f }, 0.5f, "1")]
    [InlineData(new[] { 0f, -1f }, 0.01f, "1,0")]
    public void Due_calls_run_once_in_due_time_order_and_later_ones_wait(float[] delays, float frame, string expected)
    {
        var owner = new object();
        for (var i = 0; i < delays.Length; i++)
        {
            // A copy for each round: the lambdas would otherwise share the loop variable and all
            // add its final value.
            var index = i;
            Scheduler.Invoke(owner, () => ran.Add(index.ToString()), delays[i]);
        }

        // With delays 0.7, 2 and 0.1 and a frame of 1, call 2 runs first, then call 0, and call 1
        // waits. A call due exactly at the frame's end runs too, and a delay of -1 sorts before
        // one of 0.
        GameLoop.RunFrame(frame);
        // A frame of no length would show a call that ran twice.
        GameLoop.RunFrame(0);

        Assert.Equal(expected, string.Join(",", ran));
    }

    [Fact]
    public void Cancelling_removes_every_pending_call_of_that_owner_only()
    {
        var mine = new object();
        var other = new object();
        Scheduler.Invoke(mine, () => ran.Add("mine 1"), 0.1f);
        Scheduler.Invoke(mine, () => ran.Add("mine 2"), 5f);
        Scheduler.Invoke(other, () => ran.Add("other"), 0.1f);

        Scheduler.CancelInvoke(mine);
        GameLoop.RunFrame(10);

        Assert.Equal(["other"], ran);
        Assert.False(Scheduler.IsInvoking(mine));
        // False here because the call has run, while the other owner's calls were removed.
        Assert.False(Scheduler.IsInvoking(other));
    }

    [Fact]
    public void A_call_cancelled_by_an_earlier_call_of_the_same_frame_does_not_run()
    {
        var first = new object();
        var second = new object();
        Scheduler.Invoke(first, () => Scheduler.CancelInvoke(second), 0.1f);
        Scheduler.Invoke(second, () => ran.Add("second"), 0.2f);

        // Both calls are due within this frame, so cancelling has to reach even a call whose time
        // has already come.
        GameLoop.RunFrame(1);

        Assert.Empty(ran);
    }

    [Fact]
    public void A_call_scheduled_during_a_call_waits_for_a_later_frame_even_when_already_due()
    {
        var owner = new object();
        Scheduler.Invoke(owner, () =>
        {
            ran.Add("first");
            // Due at once, yet left for the next frame; otherwise a call that keeps rescheduling
            // itself with no delay would never let the frame end.
            Scheduler.Invoke(owner, () => ran.Add("again"), 0f);
        }, 0.1f);

        GameLoop.RunFrame(1);
        Assert.Equal(["first"], ran);
        Assert.True(Scheduler.IsInvoking(owner));

        GameLoop.RunFrame(0.01f);
        Assert.Equal(["first", "again"], ran);
    }

    [Fact]
    public void Nothing_runs_and_game_time_stands_still_while_paused()
    {
        var owner = new object();
        Scheduler.Invoke(owner, () => ran.Add("tick"), 1f);
        GameLoop.RunFrame(0.5f);

        Application.SetPaused(true);
        for (var i = 0; i < 10; i++)
        {
            GameLoop.RunFrame(1);
        }
        Assert.Empty(ran);
        Assert.Equal(0.5, GameTime.Time, 6);
        Assert.Equal(0.5, Scheduler.TimeUntil(owner)!.Value, 6);

        Application.SetPaused(false);
        // Half a second before the pause and half after make up the 1 second of delay; the ten
        // paused seconds count for nothing.
        GameLoop.RunFrame(0.5f);
        Assert.Equal(["tick"], ran);
    }

    [Fact]
    public void Main_thread_work_is_still_delivered_while_paused()
    {
        Application.SetPaused(true);
        var poster = new Thread(() => MainThread.Post(() => ran.Add("posted")));
        poster.Start();
        // Waits for the thread to end, so the work is surely posted before the frame runs.
        poster.Join();

        GameLoop.RunFrame(1);

        Assert.Equal(["posted"], ran);
    }

    [Fact]
    public void A_call_that_throws_is_reported_and_the_calls_after_it_still_run()
    {
        var reported = new List<Exception>();
        UnhandledErrors.Reported += reported.Add;
        var owner = new object();
        Scheduler.Invoke(owner, () => throw new InvalidOperationException("broken tick"), 0.1f);
        Scheduler.Invoke(owner, () => ran.Add("next"), 0.2f);

        GameLoop.RunFrame(1);

        Assert.Equal("broken tick", Assert.Single(reported).Message);
        Assert.Equal(["next"], ran);
    }
}
