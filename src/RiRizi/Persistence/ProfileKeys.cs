/*
 * Holds the texts under which profile values are stored and looked up. ProfileValueRanges builds
 * its table from these constants and compares keys by exact case. Changing a text here makes
 * values stored under the old one unreachable, while renaming only the constant does not.
 */
namespace RiRiziTycoon.Persistence;

/// <summary>Every key the game keeps in the profile store, so no caller mistypes one.</summary>
public static class ProfileKeys
{
    public const string Credits = "Credits";
    public const string LuckyPrestige = "LuckyPrestige";
    public const string IntelligencePrestige = "IntelligencePrestige";
    public const string CharismaPrestige = "CharismaPrestige";
    public const string GratitudePrestige = "GratitudePrestige";
    public const string InnateMotivationPrestige = "InnateMotivationPrestige";
    public const string NaturalGiftsPrestige = "NaturalGiftsPrestige";
    public const string StartingMoneyPrestige = "StartingMoneyPrestige";
    public const string StartingAgePrestige = "StartingAgePrestige";

    public const string PlayerName = "PlayerName";
    /// <summary>
    /// Limited to 0 up to Player.AvatarCount - 1, so lowering that count makes some stored values
    /// fall back to the default.
    /// </summary>
    public const string PreviousAvatar = "PreviousAvatar";

    /// <summary>
    /// These item keys and the boost have no entry in the range table, so ValueRanges.Of answers
    /// Any for them.
    /// </summary>
    public const string StylishBootsOfBarryV = "StylishBootsOfBarryV";
    public const string VestOfAndersGommay = "VestOfAndersGommay";
    public const string PavelsCrownOfDominance = "PavelsCrownOfDominance";
    public const string ElongatedAmuletOfMusk = "ElongatedAmuletOfMusk";
    public const string BuffetBlade = "BuffetBlade";
    public const string DiamondBayzoesRing = "DiamondBayzoesRing";
    public const string RevenueBoost = "RevenueBoost";

    /// <summary>
    /// Capped at int.MaxValue, while the totals and highs below may go up to double.MaxValue.
    /// </summary>
    public const string GamesPlayed = "GamesPlayed";
    public const string TotalMoneyEarned = "TotalMoneyEarned";
    public const string MostMoneyEarned = "MostMoneyEarned";
    public const string TotalSubscribers = "TotalSubscribers";
    public const string MostSubscribers = "MostSubscribers";
    public const string MostViewedVideo = "MostViewedVideo";
    public const string TotalVideosMade = "TotalVideosMade";
    public const string AverageHappinessPercentageTotal = "AverageHappinessPercentageTotal";
    public const string AverageHappinessYears = "AverageHappinessYears";
    /// <summary>
    /// The one total here that may be negative.
    /// </summary>
    public const string NetWorthTotal = "NetWorthTotal";

    /// <summary>
    /// The four slider values need only be finite.
    /// </summary>
    public const string ProductionQualitySliderValue = "ProductionQualitySliderValue";
    public const string DurationSliderValue = "DurationSliderValue";
    public const string ContentQualitySliderValue = "ContentQualitySliderValue";
    public const string PostProductionQualitySliderValue = "PostProductionQualitySliderValue";
    public const string RiRiziAutoCreate = "RiRiziAutoCreate";

    /// <summary>Set once the first-life hint card has been dismissed, so it shows once per profile.</summary>
    public const string HintCardSeen = "HintCardSeen";
}
