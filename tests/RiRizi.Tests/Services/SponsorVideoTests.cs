/*
 * Builds a small main scene from the game driver, the ad banner, the video screen and the ad
 * sources, then plays through it by clicking controls and running frames. OfferHappiness makes the
 * driver raise a banner; watching from it uses up the loaded ad and opens the video, and closing
 * the video settles the reward. Run moves time on, which the banner's folding, the video's length
 * and the loading of the next ad all depend on. The ad scripts are reached through their static
 * Instance, so the scene must have been activated and run before a test uses them.
 */
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Services;
using RiRiziTycoon.Tests.Core;
using RiRiziTycoon.Tests.Support;
using RiRiziTycoon.Ui;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Tests.Services;

/// <summary>
/// The two sources of sponsor videos as the main scene has them: the banner's control plays the video, a video
/// played out and closed pays the offer, one closed early is a skip; each source loads its next ad as its scripts say.
/// </summary>
public sealed class SponsorVideoTests : IDisposable
{
    private const float Frame = 1f / 27;

    /// <summary>
    /// As a field initialiser this reset runs before the constructor's body, so the scene is built
    /// on a freshly reset game.
    /// </summary>
    private readonly ScriptedRandom random = LifeFixture.Reset();
    private readonly MemoryLogSink log = new();
    private readonly GameHandler driver;
    private readonly Game game;

    public SponsorVideoTests()
    {
        Log.AddSink(log);
        var root = new Node("Main");
        driver = root.Add(new Node("Driver")).AddBehaviour(new GameHandler());
        root.Add(AdBanner.Build(driver));
        root.Add(SponsorVideoScreen.Build());
        root.Add(SponsorAds.Build(new GameSettings()));
        SceneManager.Activate(root);
        // The scripts start, the second source starts, and the ads of both arrive.
        Run(seconds: 0.2f);
        game = LifeFixture.NewLife(random);
        // A known starting value makes the reward readable: a paid offer of 200 gives 300, an
        // unpaid one leaves 100.
        game.user.happiness = 100;
    }

    public void Dispose() => Log.RemoveSink(log);

    /// <summary>
    /// Time is cut into whole frames and rounded up: 0.1 seconds runs 3 frames and 0.2 seconds runs
    /// 6.
    /// </summary>
    private static void Run(float seconds)
    {
        for (var t = 0f; t < seconds; t += Frame)
        {
            GameLoop.RunFrame(Frame);
        }
    }

    private static void Click(string name) => Assert.True(UiActions.Click(name), $"{name} is not usable.");

    /// <summary>
    /// The driver's LastAd and the queued rolls are set so that GenerateAdBanner makes one certain
    /// offer, 200 happiness. The rolls must be queued before the call that draws them.
    /// </summary>
    private void OfferHappiness()
    {
        driver.LastAd = 240;
        random.QueueR(0.1f, 1, 1);
        driver.GenerateAdBanner();
    }

    [Fact]
    public void An_offer_left_alone_folds_into_its_tab_keeps_the_offer_and_opens_again_from_it()
    {
        OfferHappiness();
        Run((float)AdBannerHandler.FoldSeconds - 1);
        Assert.NotNull(UiActions.FindActive("AdBanner"));
        Assert.Null(UiActions.FindActive("AdBannerFolded"));

        // Together with the run before, this passes FoldSeconds by about a second.
        Run(2);

        Assert.Null(UiActions.FindActive("AdBanner"));
        Click("AdBannerFolded");
        Assert.NotNull(UiActions.FindActive("AdBanner"));
        Assert.Equal("Gain 200 Happiness", driver.AdBannerMessage!.Content);
        Assert.True(driver.happinessReward);
        // Opened again, it has its full time again.
        Run((float)AdBannerHandler.FoldSeconds - 1);
        Assert.NotNull(UiActions.FindActive("AdBanner"));

        Click("AdBannerDecline");
        Assert.Null(UiActions.FindActive("AdBanner"));
        Assert.Null(UiActions.FindActive("AdBannerFolded"));
        Assert.False(driver.happinessReward);
    }

    /// <summary>
    /// One second past the video's length pays 200 on top of 100 and ends the offer; one second
    /// short pays nothing and leaves the offer standing.
    /// </summary>
    [Theory]
    [InlineData(SponsorVideoHandler.Duration + 1, 300, false)]
    [InlineData(SponsorVideoHandler.Duration - 1, 100, true)]
    public void The_banner_plays_the_first_sponsor_video_and_only_a_video_played_out_pays(float watched, float happiness, bool stillOffered)
    {
        OfferHappiness();
        Assert.NotNull(UiActions.FindActive("AdBanner"));

        Click("AdBannerWatch");
        Assert.Null(UiActions.FindActive("AdBanner"));
        Assert.NotNull(UiActions.FindActive("SponsorVideo"));
        // The ad is spent when the video opens, not when it closes.
        Assert.False(PrimaryAdsScript.Instance!.RewardedAdLoaded());
        Run(watched);
        Assert.Equal(watched > SponsorVideoHandler.Duration ? "Close" : "Skip", UiActions.Require<Button>("SponsorVideoClose").Label);
        Click("SponsorVideoClose");

        Assert.Null(UiActions.FindActive("SponsorVideo"));
        Assert.Equal(happiness, game.user.happiness);
        Assert.Equal(stillOffered, driver.happinessReward);
        // Closing always brings the next ad of the first source.
        Run(seconds: 0.1f);
        Assert.True(PrimaryAdsScript.Instance.RewardedAdLoaded());
        Assert.Equal(1, log.Lines.Count(l => l.Message == "HandleRewardedAdClosed event received"));
    }

    [Fact]
    public void Later_ads_of_the_first_source_tell_only_of_loading_the_reward_and_closing()
    {
        for (var viewing = 0; viewing < 2; viewing++)
        {
            PrimaryAdsScript.Instance!.ShowRewardedAd();
            Click("SponsorVideoClose");
            Run(seconds: 0.1f);
        }

        Assert.Equal(1, log.Lines.Count(l => l.Message == "HandleRewardedAdOpening event received"));
        Assert.Equal(2, log.Lines.Count(l => l.Message == "HandleRewardedAdClosed event received"));
        // One ad loads at the start and one after each of the two closings, which makes three,
        // while the opening is logged for the first viewing only.
        Assert.Equal(3, log.Lines.Count(l => l.Message == "HandleRewardedAdLoaded event received"));
    }

    [Theory]
    [InlineData(SponsorVideoHandler.Duration + 1, 300, true)]
    [InlineData(SponsorVideoHandler.Duration - 1, 100, false)]
    public void The_second_source_loads_its_next_ad_only_after_a_video_played_out(float watched, float happiness, bool loadedAgain)
    {
        var alt = RewardedAds.Instance!;
        Assert.True(alt.loaded);
        Assert.True(log.Contains("Ads initialization complete."));
        // The reward is set directly on the driver, since this source is shown here without a
        // banner.
        driver.happinessReward = true;
        driver.rewardValue = 200;

        alt.ShowAd();
        Assert.False(alt.loaded);
        Run(watched);
        Click("SponsorVideoClose");
        Run(seconds: 0.1f);

        Assert.Equal(happiness, game.user.happiness);
        // After a skip the source stays empty, where the first source would have loaded again.
        Assert.Equal(loadedAgain, alt.loaded);
        Assert.Equal(loadedAgain ? 1 : 0, log.Lines.Count(l => l.Message == "Rewarded ad completed."));
    }

    [Fact]
    public void Showing_with_no_ad_loaded_or_while_a_video_plays_fails_and_is_only_logged()
    {
        var alt = RewardedAds.Instance!;
        // This showing succeeds, and its video stays open for the rest of the test. The second
        // call then finds no ad loaded, while the interstitial fails because the screen is taken.
        alt.ShowAd();

        alt.ShowAd();
        InterstitialAd.Instance!.ShowAd();

        Assert.True(log.Contains($"Error showing Ad Unit {GameSettings.DefaultAltRewardedAdUnitId}: NotReady - no ad is loaded for {GameSettings.DefaultAltRewardedAdUnitId}"));
        Assert.True(log.Contains($"Error showing Ad Unit {GameSettings.DefaultInterstitialAdUnitId}: VideoPlayerError - the sponsor video screen is not free"));
        // The first video can still be closed, so the failed showings did not disturb it.
        Click("SponsorVideoClose");
        Assert.Null(UiActions.FindActive("SponsorVideo"));
    }

    [Fact]
    public void Declining_the_offer_hides_the_banner_and_drops_the_offer()
    {
        OfferHappiness();

        Click("AdBannerDecline");

        Assert.Null(UiActions.FindActive("AdBanner"));
        Assert.False(driver.happinessReward);
        Assert.Equal(0, driver.LastAd);
    }
}
