using RiRiziTycoon.Engine;
using RiRiziTycoon.Tests.ChannelScreens;

namespace RiRiziTycoon.Tests.Sound;

/// <summary>The purchase sound on the team screen: heard for what is bought or hired, not for a refused purchase.</summary>
public sealed class PurchaseSoundTests : ChannelFlow
{
    [Theory]
    [InlineData("CamerasTab", "BuyCamera2", 550.01, true)]
    [InlineData("CamerasTab", "BuyCamera2", 550, false)]
    [InlineData("EditorsTab", "HireEditor1", 0, true)]
    public void A_purchase_sounds_only_when_it_went_through(string tab, string buy, double money, bool bought)
    {
        var host = OpenTeam(tab, money);
        var heard = CueRecorder.Listen();

        host.Click(buy);

        Assert.Equal(bought ? [SoundCue.Click, SoundCue.Purchase] : [SoundCue.Click], heard.Cues);
    }
}
