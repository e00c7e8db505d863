/*
 * Raises cues through buttons, a channel world and a booted game, then compares them with what a
 * CueRecorder heard. The recorder is the one static Sounds.Output, and an engine reset removes it.
 * Each test therefore calls Listen only after its setup, so cues raised while preparing are not
 * counted.
 */
using RiRiziTycoon.Channel;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Tests.Channel;
using RiRiziTycoon.Tests.Flow;

namespace RiRiziTycoon.Tests.Sound;

/// <summary>The cues the game raises where things happen, heard by a recorder in place of the speakers.</summary>
public sealed class SoundCueTests : FlowFolder
{
    [Fact]
    public void A_click_sounds_only_when_the_button_can_be_clicked()
    {
        // Three clicks are made, but only the first meets a control that can be used.
        var heard = CueRecorder.Listen();
        var button = new Button("Ok", new LayoutRect(0, 0, 10, 10));
        button.Click();
        button.Interactable = false;
        button.Click();
        var toggle = new Toggle("Switch", new LayoutRect(0, 0, 10, 10)) { Interactable = false };
        toggle.Click();

        Assert.Equal([SoundCue.Click], heard.Cues);
    }

    [Fact]
    public void Without_an_output_a_cue_is_nothing_and_fails_nothing()
    {
        var heard = CueRecorder.Listen();
        // Drops the recorder just installed. Its empty list then proves that the cues went
        // nowhere, and reaching the assertion proves that nothing threw.
        GameLoop.ResetEngine();

        Sounds.Play(SoundCue.Popup);
        new Button("Ok", new LayoutRect(0, 0, 10, 10)).Click();

        Assert.Empty(heard.Cues);
    }

    [Fact]
    public void Posting_a_video_sounds_once_for_each_video_posted()
    {
        var world = new ChannelWorld();
        world.Channel.Editing[0] = new VideoState { OriginalPostProductionTime = 100, PostProductionTimeLeft = 1 }.Build();
        world.Channel.Editing[1] = new VideoState { OriginalPostProductionTime = 100, PostProductionTimeLeft = 1 }.Build();
        world.QueueAnyPosting(2);
        var heard = CueRecorder.Listen();

        world.Channel.FinishVideoPostProduciton(0);
        world.Channel.FinishVideoPostProduciton(1);

        Assert.Equal([SoundCue.VideoPosted, SoundCue.VideoPosted], heard.Cues);
    }

    /// <summary>
    /// 500 experience gains no level and 501 does. The skill level is asked for twice, yet one
    /// SkillUp is expected, because the second call finds the level already gained.
    /// </summary>
    [Theory]
    [InlineData(500, false)]
    [InlineData(501, true)]
    public void The_skill_level_up_sounds_only_when_a_level_is_gained(double experience, bool levelUp)
    {
        var world = new ChannelWorld();
        world.Player.RiRiziExperience = experience;
        var heard = CueRecorder.Listen();

        world.Player.GetRiRiziSkillLevel();
        world.Player.GetRiRiziSkillLevel();

        Assert.Equal(levelUp ? [SoundCue.SkillUp] : [], heard.Cues);
    }

    [Fact]
    public void A_life_sounds_its_new_months_and_its_popups_as_they_come()
    {
        // Booting comes before Listen, since a reset during the boot would take the recorder away.
        var host = Boot();
        var heard = CueRecorder.Listen();
        host.Click("NewLife");
        host.Type("CharacterName", "Ada");
        host.Click("StartLife");
        host.RunFrames(1);

        // The first-day hint is a popup; a month of play brings the first new month.
        Assert.Contains(SoundCue.Popup, heard.Cues);
        host.Click("HintCardClose");
        // Forty days is longer than any month, so a new month begins whatever the starting day.
        host.AdvanceDays(40);

        Assert.Contains(SoundCue.NewMonth, heard.Cues);
        Assert.Empty(host.Errors);
    }
}
