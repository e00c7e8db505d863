/*
 * Fills a statistics panel from totals kept in the encrypted preferences. Each time the node is
 * enabled, one pass reads the stored values, formats them and writes them to the text fields. It
 * stores nothing back, and the two averages are worked out here from running totals.
 */
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;

namespace RiRiziTycoon.Ui;

/// <summary>The statistics screen: what all lives played so far add up to, as it stands when the screen is shown.</summary>
public sealed class PlayerStatsHandler : Behaviour
{
    /// <summary>
    /// These texts must be assigned before the node is first enabled, because OnEnable writes to
    /// them without a null check.
    /// </summary>
    public Text GamesPlayed = null!;
    public Text TotalMoneyEarned = null!;
    public Text MostMoneyEarned = null!;
    public Text TotalSubscribers = null!;
    public Text MostSubscribers = null!;
    public Text MostViewedVideo = null!;
    public Text TotalVideosMade = null!;
    public Text AverageHappiness = null!;
    public Text AverageNetWorth = null!;

    protected override void OnEnable()
    {
        // Kept in a local because it is also the divisor of the average net worth below.
        var gamesPlayed = EncryptPrefs.GetInt(ProfileKeys.GamesPlayed);
        GamesPlayed.Content = StringFormater.AddCommas(gamesPlayed);
        TotalMoneyEarned.Content = "$" + StringFormater.CalcWithDecimal(EncryptPrefs.GetDouble(ProfileKeys.TotalMoneyEarned));
        MostMoneyEarned.Content = "$" + StringFormater.CalcWithDecimal(EncryptPrefs.GetDouble(ProfileKeys.MostMoneyEarned));
        TotalSubscribers.Content = StringFormater.CalcWithDecimal(EncryptPrefs.GetDouble(ProfileKeys.TotalSubscribers));
        MostSubscribers.Content = StringFormater.CalcWithDecimal(EncryptPrefs.GetDouble(ProfileKeys.MostSubscribers));
        MostViewedVideo.Content = StringFormater.CalcWithDecimal(EncryptPrefs.GetDouble(ProfileKeys.MostViewedVideo));
        TotalVideosMade.Content = StringFormater.AddCommas(EncryptPrefs.GetDouble(ProfileKeys.TotalVideosMade));
        // Weighted by whole years lived; no life yet divides by 1.
        var happinessYears = Math.Max(EncryptPrefs.GetDouble(ProfileKeys.AverageHappinessYears), 1);
        // The total has to hold happiness already multiplied by years: 600 for ten years plus
        // 1,800 for twenty, over 30, gives 80.
        AverageHappiness.Content = StringFormater.CalcPercentage(EncryptPrefs.GetDouble(ProfileKeys.AverageHappinessPercentageTotal) / happinessYears);
        // Weighted per game, not per year; with no games the total is divided by 1.
        AverageNetWorth.Content = StringFormater.CalcWithDecimal(EncryptPrefs.GetDouble(ProfileKeys.NetWorthTotal) / Math.Max(gamesPlayed, 1));
    }
}
