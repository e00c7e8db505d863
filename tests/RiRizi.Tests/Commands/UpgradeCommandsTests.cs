using RiRiziTycoon.Core.Commands;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Tests.Core;

namespace RiRiziTycoon.Tests.Commands;

/// <summary>A level of an upgrade is bought with credits at its list's price for the level reached, or refused.</summary>
public sealed class UpgradeCommandsTests
{
    public UpgradeCommandsTests() => LifeFixture.Reset();

    [Theory]
    // credits, level reached, premium, then whether it is bought, the price and the credits left
    [InlineData(1, 0, false, true, 1, 0)]
    [InlineData(6, 3, false, false, 7, 6)]
    [InlineData(7, 3, false, true, 7, 0)]
    [InlineData(100, 1, true, true, 88, 12)]
    [InlineData(24, 0, true, false, 25, 24)]
    [InlineData(10_000, 40, false, true, 9000, 1000)]
    public void A_level_costs_its_lists_price_and_too_few_credits_change_nothing(
        int credits, int level, bool premium, bool bought, int price, int left)
    {
        EncryptPrefs.SaveInt(ProfileKeys.Credits, credits);
        EncryptPrefs.SaveInt(ProfileKeys.CharismaPrestige, level);

        var result = UpgradeCommands.Buy(ProfileKeys.CharismaPrestige, premium);

        Assert.Equal(bought, result.Done);
        Assert.Equal(price, result.Cost);
        Assert.Equal(bought ? 0 : price - credits, result.Missing);
        Assert.Equal(left, EncryptPrefs.GetInt(ProfileKeys.Credits));
        Assert.Equal(bought ? level + 1 : level, EncryptPrefs.GetInt(ProfileKeys.CharismaPrestige));
    }

    [Fact]
    public void Only_an_upgrades_key_is_bought()
    {
        EncryptPrefs.SaveInt(ProfileKeys.Credits, 100);

        Assert.Equal(Refusal.NoSlot, UpgradeCommands.Buy(ProfileKeys.Credits, premium: false).Refusal);
        Assert.Equal(100, EncryptPrefs.GetInt(ProfileKeys.Credits));
    }
}
