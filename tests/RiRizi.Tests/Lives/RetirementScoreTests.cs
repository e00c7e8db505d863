/*
 * Checks that the retirement screen explains the score of the life in progress. Each test builds a
 * life, activates the screen and compares the captions, reasons, figures and total it shows. The
 * screen must give the figures of a retirement or death at that moment without ending the life,
 * and must keep them up to date while it stays open.
 */
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Tests.Lives;

/// <summary>The retirement screen takes the score apart with this life's figures, as the end of the life would score it.</summary>
public sealed class RetirementScoreTests
{
    private readonly LivesScene scene = new();

    /// <summary>
    /// Each row holds money, subscribers, mean weekly happiness, days played and the expected
    /// texts: caption, reason and figure for each of five parts, then the total. In the second row
    /// the base is 1.19 + 2.06 = 3.25 and its square root 1.80, which makes the age figure 1.80 /
    /// 3.25 = 0.5545. The total is 3.25 × 1.875 × 0.5545 × 1.2 = 4.06, so 4 credits.
    /// </summary>
    public static TheoryData<double, long, float, int, string[]> Lives => new()
    {
        // Two years of a newcomer's life: nothing yet from money or subscribers, and it says where each begins.
        {
            500, 0, 300, 730,
            [
                "Money: $500", "Counts from $250,000, for 1 credit; $249,500 to go.", "+0",
                "Subscribers: 0", "Count from 100,000, for 1 credit; 100,000 to go.", "+0",
                "Happiness", "A mean of 300 a week: 175 to 500 keeps the credits; above 500 adds.", "×1",
                "Length of life: 2 years", "Within the 12 years to age 30 the credits stay whole.", "×1",
                "Retiring alive", "Retiring alive adds a fifth.", "×1.2",
                "Retiring now would earn 0 credits.",
            ]
        },
        // Rich, famous and happy for 24 years: the age root halves the exponent.
        {
            2_000_000, 5_400_000, 700, 24 * 365,
            [
                "Money: $2,000,000", "Above $1,000,000 it grows as the fourth root of the millions.", "+1.19",
                "Subscribers: 5,400,000", "Above 1,000,000 the whole millions grow with the power 0.45.", "+2.06",
                "Happiness", "A mean of 700 a week: above 500 it adds, more at each step to 2,000.", "×1.875",
                "Length of life: 24 years", "Longer than the 12 years to age 30: the credits shrink to a root of themselves.", "×0.5545",
                "Retiring alive", "Retiring alive adds a fifth.", "×1.2",
                "Retiring now would earn 4 credits.",
            ]
        },
    };

    [Theory]
    [MemberData(nameof(Lives))]
    public void Each_part_of_the_score_shows_its_figure_and_its_reason(double money, long subscribers, float happiness, int days, string[] said)
    {
        scene.Life(money, subscribers, days).user.lifetimeHappiness = [happiness * 4, 4];

        scene.Retirement.SetActive(true);

        // This order must match the order of the expected texts, since the two sequences are
        // compared item by item.
        string[] parts = ["Money", "Subscribers", "Happiness", "Age", "End"];
        var shown = parts.SelectMany(p => new[] { scene.TextOf($"RetirementPart{p}Caption"), scene.TextOf($"RetirementPart{p}Reason"), scene.TextOf($"RetirementPart{p}") })
            .Append(scene.TextOf("RetirementCredits"));
        Assert.Equal(said, shown);
    }

    [Fact]
    public void A_dead_player_is_shown_the_halving_and_a_question_with_what_dying_earns()
    {
        var life = scene.Life(2_000_000, 5_400_000, 800);
        life.user.lifetimeHappiness = [300 * 4, 4];
        life.user.dead = true;

        scene.Retirement.SetActive(true);
        // The button opens the question and ends nothing, so the screen's texts can still be read
        // afterwards.
        scene.Click("RetireButton");

        Assert.Equal(("Died", "×0.5"), (scene.TextOf("RetirementPartEndCaption"), scene.TextOf("RetirementPartEnd")));
        // (1.19 + 2.06) × 1 × 1 × 0.5 = 1.6: one credit.
        Assert.Contains("earns 1 credit,", scene.TextOf("RetireConfirmationQuestion"));
    }

    [Fact]
    public void The_screen_left_open_follows_the_days_its_lock_and_its_figures()
    {
        // The driver's start-up runs on the first frame and loads no life; the life is made after it.
        GameLoop.RunFrame(0);
        var life = scene.Life(money: 100, daysPlayed: 729);
        scene.Retirement.SetActive(true);
        Assert.True(scene.IsShown("RetirementDisable"));

        // Both changes are made behind the open screen, with no hiding and showing to trigger a
        // refresh.
        life.date = life.date.AddDays(1);
        life.user.money = 300_000;
        // Thirty frames of 1/60 second are half a second of game time, within which the screen has
        // to notice both changes.
        for (var i = 0; i < 30; i++)
        {
            GameLoop.RunFrame(1 / 60f);
        }

        Assert.False(scene.IsShown("RetirementDisable"));
        Assert.Equal("+1", scene.TextOf("RetirementPartMoney"));
        // 300,000 is past the 250,000 threshold and gives a base of 1; times 1.2 and rounded down,
        // that stays 1 credit.
        Assert.Equal("Retiring now would earn 1 credit.", scene.TextOf("RetirementCredits"));
    }
}
