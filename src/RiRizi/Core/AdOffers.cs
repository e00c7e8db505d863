using RiRiziTycoon.Engine;
using RiRiziTycoon.Services;

namespace RiRiziTycoon.Core;

/// <summary>
/// The rewarded-ad offers: now and then an offer of a bonus, paid when the sponsor video is watched to the end. The
/// world holds the counter and the pending offer; the screens show the banner through <see cref="GameEvents.AdOffered"/>.
/// </summary>
public static class AdOffers
{
    // Calls between offers: the counter must have reached this before an offer is considered.
    private const int CallsBetweenOffers = 240;
    private const int FirstCount = 30;
    private const float HappinessOffer = 200;
    private const float RelationshipOffer = 100;
    private const float OfferBelow = 200;
    private const float HappinessChance = 0.11f;
    private const float RelationshipChance = 0.11f;
    private const float ViralChance = 0.01f;
    private const float MoneyChance = 0.04f;

    private sealed class State
    {
        public int LastAd = FirstCount;
        public bool HappinessReward;
        public bool RelationshipReward;
        public bool ViralReward;
        public bool MoneyReward;
        public float RewardValue;
    }

    private static State S => World.Current.Get<State>();

    /// <summary>Calls of <see cref="Offer"/> since the last offer or reward.</summary>
    public static int LastAd { get => S.LastAd; set => S.LastAd = value; }

    public static bool HappinessReward { get => S.HappinessReward; set => S.HappinessReward = value; }

    public static bool RelationshipReward { get => S.RelationshipReward; set => S.RelationshipReward = value; }

    public static bool ViralReward { get => S.ViralReward; set => S.ViralReward = value; }

    public static bool MoneyReward { get => S.MoneyReward; set => S.MoneyReward = value; }

    /// <summary>The amount of the pending happiness, relationship or money offer.</summary>
    public static float RewardValue { get => S.RewardValue; set => S.RewardValue = value; }

    private static bool PrimaryAdReady => PrimaryAdsScript.Instance?.RewardedAdLoaded() == true;

    private static bool AltAdReady => RewardedAds.Instance?.loaded == true;

    /// <summary>No offer made or pending, the counter at its first value: a new driver starts from here.</summary>
    internal static void Clear() => World.Current.Put(new State());

    /// <summary>One step of the offer counter; called once per day of a running life.</summary>
    public static void Offer()
    {
        var s = S;
        if (!PrimaryAdReady && !AltAdReady)
        {
            GameEvents.RaiseAdCounted("NotLoading " + s.LastAd);
            s.LastAd++;
            return;
        }
        GameEvents.RaiseAdCounted("Loaded " + s.LastAd);
        if (s.LastAd++ < CallsBetweenOffers || GameHandler.current is not { } life)
        {
            return;
        }
        var user = life.user;
        if (user.happiness < OfferBelow && GameRandom.R() < HappinessChance)
        {
            s.HappinessReward = true;
            s.RewardValue = HappinessOffer;
            Activate("Gain 200 Happiness");
        }
        if (user.inRelationship && user.myRelationship!.Strength < OfferBelow && GameRandom.R() < RelationshipChance)
        {
            s.RelationshipReward = true;
            s.RewardValue = RelationshipOffer;
            Activate("Gain 100 Relationship Strength");
        }
        if (GameRandom.R() < ViralChance)
        {
            s.ViralReward = true;
            Activate("Your next video will go VIRAL!");
        }
        if (GameRandom.R() < MoneyChance)
        {
            s.MoneyReward = true;
            s.RewardValue = MoneyOffer(user.money, user.lifetimeEarnings);
            Activate("Gain " + MagnitudeText.WholeBelowAMillion(s.RewardValue));
        }
    }

    /// <summary>Offers on the banner of the source whose ad is ready, and only that one; with none ready nothing is offered.</summary>
    public static void Activate(string message)
    {
        if (PrimaryAdReady)
        {
            Show(AdSource.Primary, message);
        }
        else if (AltAdReady)
        {
            Show(AdSource.Alternate, message);
        }
    }

    /// <summary>Pays the first pending offer when the video was watched to the end; declining drops every offer.</summary>
    public static void Reward(bool completed)
    {
        var s = S;
        if (!completed)
        {
            s.HappinessReward = false;
            s.RelationshipReward = false;
            s.ViralReward = false;
            s.MoneyReward = false;
        }
        else if (s.HappinessReward)
        {
            s.HappinessReward = false;
            GameHandler.current!.user.happiness += s.RewardValue;
        }
        else if (s.RelationshipReward)
        {
            s.RelationshipReward = false;
            if (GameHandler.current!.user.inRelationship)
            {
                GameHandler.current.user.myRelationship!.Strength += s.RewardValue;
            }
        }
        else if (s.ViralReward)
        {
            s.ViralReward = false;
            GameHandler.current!.RiRizi.ViralNextVideo = true;
        }
        else if (s.MoneyReward)
        {
            s.MoneyReward = false;
            GameHandler.current!.user.money += s.RewardValue;
        }
        s.LastAd = 0;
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

    // Both banners sit in one place; the offer is one, so one banner shows it.
    private static void Show(AdSource source, string message)
    {
        GameEvents.RaiseAdOffered(source, message);
        S.LastAd = 0;
    }
}
