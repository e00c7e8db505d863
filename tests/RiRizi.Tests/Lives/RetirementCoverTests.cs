/*
 * Checks when the retirement screen lets the player retire. The tests set the days played,
 * activate the screen and look at the two objects that cover the button. One test then goes on
 * through the confirmation to the end screen.
 */
using RiRiziTycoon.Core;
using RiRiziTycoon.Tests.Core;

namespace RiRiziTycoon.Tests.Lives;

/// <summary>Retiring opens after two years of play; death needs no wait.</summary>
public sealed class RetirementCoverTests
{
    private readonly LivesScene scene = new();

    /// <summary>
    /// The bound is inclusive: 729 days are still covered, and 730, two years of 365 days, are not.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(729, true)]
    [InlineData(730, false)]
    [InlineData(4000, false)]
    public void TheRetireButtonIsCoveredUntilDay730(int daysPlayed, bool covered)
    {
        scene.Life(daysPlayed: daysPlayed);

        scene.Retirement.SetActive(true);

        Assert.Equal(covered, scene.IsShown("RetirementDisable"));
        Assert.Equal(covered, scene.IsShown("RetirementLocked"));
    }

    [Fact]
    public void TheCoverIsJudgedAgainEachTimeTheScreenIsShown()
    {
        var game = scene.Life(daysPlayed: 729);
        scene.Retirement.SetActive(true);
        scene.Retirement.SetActive(false);
        // The days played follow from the life's date, so moving it one day on reaches 730.
        game.date = game.date.AddDays(1);

        scene.Retirement.SetActive(true);

        Assert.False(scene.IsShown("RetirementDisable"));
        // Queued before the clicks, so that the birthday draw gives 0 and not a random number.
        scene.Random.QueueI(LifeFixture.BirthdayDraw, 0);
        scene.Click("RetireButton");
        // The first click only asks; the life goes on until the answer is yes.
        Assert.NotNull(GameHandler.current);
        scene.Click("RetireYes");
        Assert.Null(GameHandler.current);
        Assert.True(scene.IsShown("EndScreen"));
    }
}
