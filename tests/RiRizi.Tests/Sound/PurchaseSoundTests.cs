using RiRiziTycoon.Engine;
using RiRiziTycoon.Tests.ChannelScreens;

namespace RiRiziTycoon.Tests.Sound;

/// <summary>The purchase sound on the team screen: heard for what is bought or hired, not for a refused purchase.</summary>
public sealed class PurchaseSoundTests : ChannelFlow
{
    public static TheoryData<string, string[], double, SoundCue[]> Purchases => new()
    {
        { "CamerasTab", ["BuyCamera2"], 550.01, [SoundCue.Click, SoundCue.Purchase] },
        { "CamerasTab", ["BuyCamera2"], 550, [SoundCue.Click] },
        // A hire the income does not cover asks first; the yes is a click of its own.
        { "EditorsTab", ["HireEditor1", "HireYes"], 0, [SoundCue.Click, SoundCue.Popup, SoundCue.Click, SoundCue.Purchase] },
        { "EditorsTab", ["HireEditor1", "HireNo"], 0, [SoundCue.Click, SoundCue.Popup, SoundCue.Click] },
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void A_purchase_sounds_only_when_it_went_through(string tab, string[] clicks, double money, SoundCue[] cues)
    {
        var host = OpenTeam(tab, money);
        var heard = CueRecorder.Listen();

        foreach (var click in clicks)
        {
            host.Click(click);
        }

        Assert.Equal(cues, heard.Cues);
    }
}
