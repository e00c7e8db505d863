using RiRiziTycoon.Engine;
using RiRiziTycoon.Services;

namespace RiRiziTycoon.Core;

/// <summary>The rewarded-ad offers: now and then a banner offers a bonus, paid when the sponsor video is watched to the end.</summary>
public sealed partial class GameHandler
{
    // Calls between offers: the counter must have reached this before an offer is considered.
    private const int CallsBetweenOffers = 240;
    private const float HappinessOffer = 200;
    private const float RelationshipOffer = 100;
    private const float OfferBelow = 200;
    private const float HappinessChance = 0.11f;
    private const float RelationshipChance = 0.11f;
    private const float ViralChance = 0.01f;
    private const float MoneyChance = 0.04f;

    private static bool PrimaryAdReady => PrimaryAdsScript.Instance?.RewardedAdLoaded() == true;

    private static bool AltAdReady => RewardedAds.Instance?.loaded == true;

    /// <summary>One step of the offer counter; called once per day of a running life.</summary>
    public void GenerateAdBanner()
    {
        if (!PrimaryAdReady && !AltAdReady)
        {
            ShowDebug("NotLoading " + LastAd);
            LastAd++;
            return;
        }
        ShowDebug("Loaded " + LastAd);
        if (LastAd++ < CallsBetweenOffers || current is null)
        {
            return;
        }
        var user = current.user;
        if (user.happiness < OfferBelow && GameRandom.R() < HappinessChance)
        {
            happinessReward = true;
            rewardValue = HappinessOffer;
            ActivateBanner("Gain 200 Happiness");
        }
        if (user.inRelationship && user.myRelationship!.Strength < OfferBelow && GameRandom.R() < RelationshipChance)
        {
            relationshipReward = true;
            rewardValue = RelationshipOffer;
            ActivateBanner("Gain 100 Relationship Strength");
        }
        if (GameRandom.R() < ViralChance)
        {
            viralReward = true;
            ActivateBanner("Your next video will go VIRAL!");
        }
        if (GameRandom.R() < MoneyChance)
        {
            moneyReward = true;
            rewardValue = MoneyOffer(user.money, user.lifetimeEarnings);
            ActivateBanner("Gain " + MagnitudeText.WholeBelowAMillion(rewardValue));
        }
    }

    /// <summary>Shows the banner of the source whose ad is ready, and only that one; with none ready nothing shows.</summary>
    public void ActivateBanner(string message)
    {
        if (PrimaryAdReady)
        {
            ShowBanner(AdBanner, AdBannerMessage, message, AdBannerAlt);
        }
        else if (AltAdReady)
        {
            ShowBanner(AdBannerAlt, AdBannerMessageAlt, message, AdBanner);
        }
    }

    /// <summary>Pays the first pending offer when the video was watched to the end; declining drops every offer.</summary>
    public void RewardAdVideo(bool completed)
    {
        if (!completed)
        {
            happinessReward = false;
            relationshipReward = false;
            viralReward = false;
            moneyReward = false;
        }
        else if (happinessReward)
        {
            happinessReward = false;
            current!.user.happiness += rewardValue;
        }
        else if (relationshipReward)
        {
            relationshipReward = false;
            if (current!.user.inRelationship)
            {
                current.user.myRelationship!.Strength += rewardValue;
            }
        }
        else if (viralReward)
        {
            viralReward = false;
            current!.RiRizi.ViralNextVideo = true;
        }
        else if (moneyReward)
        {
            moneyReward = false;
            current!.user.money += rewardValue;
        }
        LastAd = 0;
    }

    /// <summary>
    /// A fifth of the money, 2000, its square root and the logarithm of the lifetime earnings, added in single
    /// precision and cut to whole dollars. Negative money has no square root and earnings of 0 or less no logarithm:
    /// such a term adds nothing, so the offer is always a real amount.
    /// </summary>
    internal static int MoneyOffer(double money, double lifetimeEarnings)
    {
        var offer = (float)(money / 5);
        offer += 2000f;
        offer += money >= 0 ? (float)Math.Sqrt(money) : 0f;
        offer += lifetimeEarnings > 0 ? (float)Math.Log(lifetimeEarnings) : 0f;
        return (int)offer;
    }

    private void ShowDebug(string text)
    {
        if (DebuggMessage is not null)
        {
            DebuggMessage.Content = text;
        }
    }

    private void ShowBanner(Node? banner, Text? label, string message, Node? otherBanner)
    {
        if (label is not null)
        {
            label.Content = message;
        }
        // Both banners sit in one place; the offer is one, so one banner shows it.
        otherBanner?.SetActive(false);
        banner?.SetActive(true);
        LastAd = 0;
    }
}
