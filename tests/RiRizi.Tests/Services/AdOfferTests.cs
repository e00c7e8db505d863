/*
 * Checks which ad offers the driver makes, on which call, and what a completed ad pays. The
 * constructor builds a scene of the driver, its banners and two ad controllers over fake sources,
 * then starts a new life. A typical test sets happiness, partner or counter, lets Ready give a
 * source an ad, queues draws and calls the driver, after which Pending reads the reward flags back
 * as text. LastAd, the flags and the queue of draws carry over from call to call, so draws must be
 * queued before the call that uses them.
 */
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Services;
using RiRiziTycoon.Tests.Core;
using RiRiziTycoon.Tests.Life;
using RiRiziTycoon.Tests.Support;
using RiRiziTycoon.Ui;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Tests.Services;

/// <summary>The driver's ad offers over two ad sources the test makes ready or not, with scripted draws.</summary>
public sealed class AdOfferTests
{
    private const string PrimaryUnit = "primary-unit";
    private const string AltUnit = "alt-unit";

    /// <summary>
    /// As a field initialiser this reset runs before the constructor body, and the new life is
    /// later made from the same scripted random.
    /// </summary>
    private readonly ScriptedRandom random = LifeFixture.Reset();
    private readonly FakeAdSource first = new();
    private readonly FakeAdSource second = new();
    private readonly GameHandler driver;
    private readonly RewardedAds alt;
    private readonly Game game;

    public AdOfferTests()
    {
        // Static instances outlive a test, so both are cleared before this test's own controllers
        // enter the scene.
        PrimaryAdsScript.Instance = null;
        RewardedAds.Instance = null;
        var root = new Node("Main");
        driver = root.Add(new Node("Driver")).AddBehaviour(new GameHandler());
        root.Add(AdBanner.Build(driver));
        root.Add(new Node("Primary")).AddBehaviour(new PrimaryAdsScript { Source = first, adUnitId = PrimaryUnit });
        // Both platform ids name the same unit, so AnswerLoad finds the request whichever of them
        // the controller picks.
        alt = root.Add(new Node("Alt")).AddBehaviour(new RewardedAds { Source = second, _androidAdUnitId = AltUnit, _iOsAdUnitId = AltUnit });
        SceneManager.Activate(root);
        GameLoop.RunFrame(0);
        game = LifeFixture.NewLife(random);
    }

    /// <summary>
    /// The fake source can only answer a load it was asked for, otherwise its dictionary lookup
    /// throws. The primary controller has asked by itself once the scene runs, while the alternate
    /// one is told to load here first.
    /// </summary>
    private void Ready(bool primary, bool alternate)
    {
        if (primary)
        {
            first.AnswerLoad(PrimaryUnit);
        }
        if (alternate)
        {
            alt.LoadAd();
            second.AnswerLoad(AltUnit);
        }
    }

    /// <summary>
    /// Joins the names of the raised flags in a fixed order, so several pending offers compare as
    /// one string and none gives an empty one.
    /// </summary>
    private string Pending() => string.Join(",", new[]
    {
        driver.happinessReward ? "happiness" : null,
        driver.relationshipReward ? "relationship" : null,
        driver.viralReward ? "viral" : null,
        driver.moneyReward ? "money" : null,
    }.Where(s => s is not null));

    /// <summary>
    /// Counts only draws recorded as R(), leaving out any other kind the scripted random has
    /// recorded.
    /// </summary>
    private int OfferDraws() => random.Draws.Count(d => d == "R()");

    /// <summary>
    /// Sets the flag as well as the partner, because a relationship offer pays nothing while
    /// inRelationship is false.
    /// </summary>
    private void PartnerWithStrength(float strength)
    {
        game.user.inRelationship = true;
        game.user.myRelationship = RelationshipFixture.WithoutDraws(strength);
    }

    /// <summary>
    /// The rows sit on the edges of each condition. Happiness below 200 and a partner's strength
    /// below 200 each earn a draw, while viral and money are drawn for in every row. A draw of 0.1
    /// makes the happiness offer and 0.11 does not; viral succeeds at 0.0099 but not at 0.01, money
    /// at 0.039 but not at 0.04. With happiness 300 and no partner, only two draws are therefore
    /// queued.
    /// </summary>
    public static TheoryData<float, float, float[], string, string> Offers => new()
    {
        // happiness, partner's strength (0: no partner), draws, offers made, banner message
        { 199.9f, 0, [0.1f, 1, 1], "happiness", "Gain 200 Happiness" },
        { 199.9f, 0, [0.11f, 1, 1], "", "" },
        { 200f, 0, [1, 1], "", "" },
        { 300f, 150, [0.05f, 1, 1], "relationship", "Gain 100 Relationship Strength" },
        { 300f, 200, [1, 1], "", "" },
        { 300f, 0, [0.0099f, 1], "viral", "Your next video will go VIRAL!" },
        { 300f, 0, [0.01f, 0.039f], "money", "Gain " + StringFormater.CalcPriceTwo(2122) },
        { 300f, 0, [1, 0.04f], "", "" },
        { 100f, 50, [0.1f, 0.1f, 0.001f, 0.001f], "happiness,relationship,viral,money", "Gain " + StringFormater.CalcPriceTwo(2122) },
    };

    [Theory]
    [MemberData(nameof(Offers))]
    public void An_eligible_call_draws_for_each_offer_whose_condition_holds_and_shows_the_last_offer_made(
        float happiness, float strength, float[] draws, string offers, string message)
    {
        game.user.happiness = happiness;
        if (strength > 0)
        {
            PartnerWithStrength(strength);
        }
        Ready(primary: true, alternate: false);
        // At 240 the very next call may make offers, which spares the test the waiting calls.
        driver.LastAd = 240;
        random.QueueR(draws);

        driver.GenerateAdBanner();

        // Leftover draws would mean that a condition expected to hold was not drawn for.
        Assert.True(random.Exhausted, $"Draws made: {string.Join(", ", random.Draws)}");
        Assert.Equal(offers, Pending());
        Assert.Equal(offers.Length > 0, driver.AdBanner!.ActiveSelf);
        // A shown banner restarts the counter at 0; without an offer the call just counts on, from
        // 240 to 241.
        Assert.Equal(offers.Length > 0 ? 0 : 241, driver.LastAd);
        if (offers.Length > 0)
        {
            Assert.Equal(message, driver.AdBannerMessage!.Content);
        }
    }

    /// <summary>
    /// The counter starts at 30 and the message shows it before the call adds one, so call 210
    /// reads 239 and call 211 meets 240. After a banner it starts from 0, so 240 calls pass without
    /// a draw and the next one draws again.
    /// </summary>
    [Fact]
    public void The_first_offer_comes_on_the_211th_call_and_later_ones_240_calls_after_a_banner()
    {
        game.user.happiness = 100;
        Ready(primary: true, alternate: false);
        for (var call = 1; call <= 210; call++)
        {
            driver.GenerateAdBanner();
        }
        Assert.Equal("Loaded 239", driver.DebuggMessage!.Content);
        Assert.Equal(0, OfferDraws());

        random.QueueR(0.1f, 1, 1);
        driver.GenerateAdBanner();
        Assert.Equal("happiness", Pending());

        for (var call = 1; call <= 240; call++)
        {
            driver.GenerateAdBanner();
        }
        // Still the three draws of the first offer: none of the 240 calls in between has drawn.
        Assert.Equal(3, OfferDraws());
        random.QueueR(1, 1, 1);
        driver.GenerateAdBanner();
        Assert.True(random.Exhausted);
    }

    /// <summary>
    /// Starting at 30, call 300 shows 329. The counter is then far past 240, so the first call with
    /// an ad ready draws at once: viral misses with 1 and money succeeds with 0.01.
    /// </summary>
    [Fact]
    public void With_no_ad_ready_the_counter_keeps_counting_so_an_offer_is_considered_as_soon_as_one_is()
    {
        for (var call = 1; call <= 300; call++)
        {
            driver.GenerateAdBanner();
        }
        Assert.Equal("NotLoading 329", driver.DebuggMessage!.Content);
        Assert.Equal(0, OfferDraws());

        Ready(primary: false, alternate: true);
        random.QueueR(1, 0.01f);
        driver.GenerateAdBanner();

        Assert.Equal("Loaded 330", driver.DebuggMessage.Content);
        Assert.Equal("money", Pending());
    }

    /// <summary>
    /// With both sources ready the primary banner wins and the alternate stays hidden. With neither
    /// ready no banner appears, and LastAd keeps its 57 instead of restarting.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, false)]
    [InlineData(false, true, false, true)]
    [InlineData(true, true, true, false)]
    [InlineData(false, false, false, false)]
    public void Only_the_banner_of_the_source_with_an_ad_ready_is_shown(bool primaryReady, bool altReady, bool banner, bool altBanner)
    {
        Ready(primaryReady, altReady);
        driver.LastAd = 57;

        driver.ActivateBanner("Gain 200 Happiness");

        Assert.Equal(banner, driver.AdBanner!.ActiveSelf);
        Assert.Equal(altBanner, driver.AdBannerAlt!.ActiveSelf);
        Assert.Equal(banner || altBanner ? 0 : 57, driver.LastAd);
        Assert.Equal(banner ? "Gain 200 Happiness" : "", driver.AdBannerMessage!.Content);
        Assert.Equal(altBanner ? "Gain 200 Happiness" : "", driver.AdBannerMessageAlt!.Content);
    }

    /// <summary>
    /// The rows fit 2000 plus a fifth of the money, its square root and the natural logarithm of
    /// the earnings, cut to a whole number. For 10,000 and 100,000 that is 2000 + 2000 + 100 +
    /// 11.5, giving 4111. Money of -500 has no root but still takes off 100, and earnings of 0.5
    /// have a negative logarithm, hence 4099.
    /// </summary>
    [Theory]
    [InlineData(10_000, 100_000, 4111)]
    [InlineData(0, 0, 2000)]
    [InlineData(10_000, 0, 4100)]
    [InlineData(10_000, -250, 4100)]
    [InlineData(-500, 100_000, 1911)]
    [InlineData(-500, -1, 1900)]
    [InlineData(10_000, 0.5, 4099)]
    public void The_money_offer_counts_a_missing_root_or_logarithm_as_nothing(double money, double earnings, int offer)
    {
        Assert.Equal(offer, AdOffers.MoneyOffer(money, earnings));
    }

    /// <summary>
    /// Public because a public theory takes it as its parameter.
    /// </summary>
    public enum Offer
    {
        Happiness,
        Relationship,
        Viral,
        Money,
    }

    [Theory]
    [InlineData(Offer.Happiness)]
    [InlineData(Offer.Relationship)]
    [InlineData(Offer.Viral)]
    [InlineData(Offer.Money)]
    public void A_completed_ad_pays_the_pending_offer_once_and_clears_it(Offer offer)
    {
        PartnerWithStrength(150);
        var (happiness, strength, money) = (game.user.happiness, game.user.myRelationship!.Strength, game.user.money);
        driver.rewardValue = offer == Offer.Money ? 2122 : offer == Offer.Relationship ? 100 : 200;
        driver.happinessReward = offer == Offer.Happiness;
        driver.relationshipReward = offer == Offer.Relationship;
        driver.viralReward = offer == Offer.Viral;
        driver.moneyReward = offer == Offer.Money;
        driver.LastAd = 12;

        // The second completion finds no flag raised and must pay nothing, so the sums below allow
        // for one payment only.
        driver.RewardAdVideo(true);
        driver.RewardAdVideo(true);

        Assert.Equal(happiness + (offer == Offer.Happiness ? 200 : 0), game.user.happiness);
        Assert.Equal(strength + (offer == Offer.Relationship ? 100 : 0), game.user.myRelationship.Strength);
        Assert.Equal(offer == Offer.Viral, game.RiRizi.ViralNextVideo);
        Assert.Equal(money + (offer == Offer.Money ? 2122 : 0), game.user.money);
        Assert.Equal("", Pending());
        Assert.Equal(0, driver.LastAd);
    }

    /// <summary>
    /// Had the relationship flag survived until the second ad completed, strength would have risen
    /// above 150. Only the money offer may pay, on top of the 500 a new life starts with.
    /// </summary>
    [Fact]
    public void A_declined_relationship_offer_leaves_a_later_completed_ad_paying_only_the_later_offer()
    {
        PartnerWithStrength(150);
        Ready(primary: true, alternate: false);
        driver.LastAd = 240;
        random.QueueR(0.1f, 1, 1);
        driver.GenerateAdBanner();
        Assert.Equal("relationship", Pending());

        driver.RewardAdVideo(false);
        driver.LastAd = 240;
        random.QueueR(1, 1, 0.01f);
        driver.GenerateAdBanner();
        driver.RewardAdVideo(true);

        Assert.Equal(150, game.user.myRelationship!.Strength);
        Assert.Equal(500 + 2122, game.user.money);
        Assert.Equal("", Pending());
    }

    /// <summary>
    /// The former partner is still held in myRelationship, so an unchecked payment would show as
    /// 250. The offer is used up all the same.
    /// </summary>
    [Fact]
    public void A_relationship_offer_pays_nothing_once_the_relationship_is_over()
    {
        PartnerWithStrength(150);
        driver.relationshipReward = true;
        driver.rewardValue = 100;
        game.user.inRelationship = false;

        driver.RewardAdVideo(true);

        Assert.Equal(150, game.user.myRelationship!.Strength);
        Assert.Equal("", Pending());
    }
}
