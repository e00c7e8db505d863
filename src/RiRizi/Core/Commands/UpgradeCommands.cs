using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Progression;

namespace RiRiziTycoon.Core.Commands;

/// <summary>Buying a level of an upgrade with credits, which every later character starts with.</summary>
public static class UpgradeCommands
{
    /// <summary>The upgrades' profile keys: the levels credits buy.</summary>
    public static readonly IReadOnlyList<string> Keys =
    [
        ProfileKeys.LuckyPrestige, ProfileKeys.IntelligencePrestige, ProfileKeys.CharismaPrestige, ProfileKeys.GratitudePrestige,
        ProfileKeys.InnateMotivationPrestige, ProfileKeys.NaturalGiftsPrestige, ProfileKeys.StartingMoneyPrestige,
        ProfileKeys.StartingAgePrestige,
    ];

    /// <summary>
    /// Buys the next level of the upgrade under <paramref name="key"/> from the standard or the premium list; too few
    /// credits refuses it, saying how many are missing.
    /// </summary>
    public static ActResult Buy(string key, bool premium)
    {
        if (!Keys.Contains(key))
        {
            return Acts.Told(ActResult.Refused(Act.BuyUpgrade, Refusal.NoSlot, key));
        }
        var level = EncryptPrefs.GetInt(key);
        var price = premium ? UpgradePrices.Premium(level) : UpgradePrices.Standard(level);
        var credits = EncryptPrefs.GetInt(ProfileKeys.Credits);
        if (credits < price)
        {
            return Acts.Told(ActResult.Refused(Act.BuyUpgrade, Refusal.NotEnoughMoney, key, price) with { Missing = price - credits });
        }
        // The level is bought with the credits even when the disk refuses the first write: both stay in the profile.
        ProfileWrite.Run(() => EncryptPrefs.SaveInt(ProfileKeys.Credits, credits - price));
        ProfileWrite.Run(() => EncryptPrefs.IncrementInt(key));
        Sounds.Play(SoundCue.Purchase);
        AchievementWatch.Refresh();
        return Acts.Told(new ActResult(Act.BuyUpgrade, Refusal.None, key, price));
    }
}
