using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Tests.Flow;

namespace RiRiziTycoon.Tests.Hardening;

/// <summary>A disk that fills up while the game runs: the popup says so, the game goes on, and nothing saved before is lost.</summary>
public sealed class FullDiskFlowTests : FlowFolder
{
    [Fact]
    public void Leaving_a_life_on_a_full_disk_tells_the_player_and_the_earlier_save_resumes()
    {
        var host = Boot();
        host.Click("NewLife");
        host.Click("StartLife");
        host.AdvanceDays(3);
        host.Click("MenuButton");
        var saved = File.ReadAllBytes(SavePath);
        host.Click("Resume");
        host.AdvanceDays(5);

        AtomicFile.Interpose = stream => new FailingStream(stream, 100);
        try
        {
            host.Click("MenuButton");
        }
        finally
        {
            AtomicFile.Interpose = null;
        }

        Assert.True(host.IsShown("MessagePopup"));
        Assert.Equal(DataErrorReport.SaveFailedTitle, host.Find<Text>("MessagePopupHeading").Content);
        Assert.Contains("No space left on device", host.Find<Text>("MessagePopupBody").Content);
        Assert.Equal(saved, File.ReadAllBytes(SavePath));
        host.Click("MessagePopupClose");
        host.Click("Resume");
        Assert.Equal(new DateTime(2021, 1, 4), GameHandler.current!.date);
    }
}
