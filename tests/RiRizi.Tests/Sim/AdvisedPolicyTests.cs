using RiRiziTycoon.Sim;

namespace RiRiziTycoon.Tests.Sim;

/// <summary>The player who follows only what the advisor shows.</summary>
public sealed class AdvisedPolicyTests
{
    [Fact]
    public void A_life_played_by_the_advice_films_works_and_grows_the_same_way_for_the_same_seed()
    {
        var options = new SimOptions { Policy = "advised", Seed = 5, Years = 3 };

        var first = SimRun.Play(options).Single();
        var again = SimRun.Play(options).Single();

        Assert.Equal(first, again);
        // The first advice is the lab's video plan, the next a job: three years in, videos are up and the pay came in.
        Assert.InRange(first.Last.Videos, 20, 2000);
        Assert.True(first.Last.Money > 10_000, $"money {first.Last.Money}");
        Assert.True(first.Last.Subscribers > 0);
    }

    [Fact]
    public void The_advised_player_is_a_policy_of_the_command_line() => Assert.Equal("advised", Policies.Known("advised"));
}
