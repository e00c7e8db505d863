using RiRiziTycoon.Desktop.Audio;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Tests.Sound;

/// <summary>The desktop's audio where there is none to be had, and the cues one frame lets through.</summary>
public sealed class SilentAudioTests : IDisposable
{
    private readonly MemoryLogSink log = new();

    public SilentAudioTests()
    {
        new World().Enter();
        Log.AddSink(log);
    }

    /// <summary>
    /// Log is static, so a sink left in place would go on collecting lines from later tests.
    /// </summary>
    public void Dispose() => Log.RemoveSink(log);

    [Fact]
    public void A_machine_with_no_sound_server_or_card_is_not_asked_for_a_device()
    {
        var tried = false;

        // The assignment both records the call and returns true, so a device would have opened had
        // it been asked for.
        var audio = DesktopAudio.Open(deviceLikely: false, () => tried = true);

        Assert.Null(audio);
        Assert.False(tried);
        Assert.Single(log.Lines, l => l.Message == DesktopAudio.NoDevice);
    }

    [Fact]
    public void A_device_that_will_not_open_is_said_once_and_the_frames_go_on_silent()
    {
        using var audio = DesktopAudio.Open(deviceLikely: true, () => false)!;

        // The device is tried on a worker; the frames carry on, cues and all, while it is and after. A busy machine's
        // thread pool may start the worker late, so the frames wait for it generously.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        // Leaves as soon as the message is logged. If sixty seconds pass without it, the
        // Assert.Single below fails.
        while (waited.Elapsed < TimeSpan.FromSeconds(60) && !log.Contains(DesktopAudio.NoDevice))
        {
            audio.Play(SoundCue.Click);
            audio.Update();
            Thread.Sleep(5);
        }
        // Cues and frames after the failure must not log the message a second time.
        audio.Play(SoundCue.Purchase);
        audio.Update();
        audio.Update();

        Assert.Single(log.Lines, l => l.Message == DesktopAudio.NoDevice);
        Assert.DoesNotContain(log.Lines, l => l.Level == LogLevel.Error);
    }

    /// <summary>
    /// The cues heard are listed in the order of CueSet.All, not in the order raised: NewMonth is
    /// raised first in the fifth row but comes out after VideoPosted.
    /// </summary>
    public static TheoryData<SoundCue[], SoundCue[]> Frames => new()
    {
        { [SoundCue.Click], [SoundCue.Click] },
        { [SoundCue.Click, SoundCue.Click], [SoundCue.Click] },
        { [SoundCue.Click, SoundCue.Purchase], [SoundCue.Purchase] },
        { [SoundCue.Popup, SoundCue.Click], [SoundCue.Popup] },
        { [SoundCue.NewMonth, SoundCue.VideoPosted, SoundCue.VideoPosted], [SoundCue.VideoPosted, SoundCue.NewMonth] },
        { [], [] },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void A_frame_plays_each_cue_once_and_no_click_over_what_the_click_caused(SoundCue[] raised, SoundCue[] heard)
    {
        // Starts from the empty set and adds one cue at a time, so a cue raised twice is held
        // once.
        var frame = raised.Aggregate(default(CueSet), (set, cue) => set.With(cue)).Heard();

        Assert.Equal(heard, CueSet.All.Where(frame.Has));
    }

    /// <summary>
    /// Control and timer files alone do not count as a card; a pcm file does.
    /// </summary>
    public static TheoryData<string?, string[], string[], bool> Machines => new()
    {
        // A server or a virtual display: no sound server, no sound card.
        { null, [], [], false },
        { null, [], ["/dev/snd/controlC0", "/dev/snd/timer"], false },
        { null, [], ["/dev/snd/pcmC0D0p"], true },
        { null, ["/run/user/1000/pulse/native"], [], true },
        { null, ["/run/user/1000/pipewire-0"], [], true },
        { "tcp:soundbox", [], [], true },
    };

    [Theory]
    [MemberData(nameof(Machines))]
    public void A_device_is_looked_for_only_where_a_sound_server_or_card_is_present(string? pulseServer, string[] sockets, string[] devices, bool likely)
    {
        // Stands in for the process's variables. The fixed runtime folder is the one the socket
        // paths in the rows lie under.
        string? Environment(string name) => name switch
        {
            "PULSE_SERVER" => pulseServer,
            "XDG_RUNTIME_DIR" => "/run/user/1000",
            _ => null,
        };

        Assert.Equal(likely, AudioDeviceProbe.Likely(Environment, sockets.Contains, _ => devices, isLinux: true));
        // Off Linux the same bare machines still count as likely.
        Assert.True(AudioDeviceProbe.Likely(Environment, sockets.Contains, _ => devices, isLinux: false));
    }
}
