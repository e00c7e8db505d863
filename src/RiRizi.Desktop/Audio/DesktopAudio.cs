using Raylib_cs;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Services;

namespace RiRiziTycoon.Desktop.Audio;

/// <summary>
/// Plays the game's cues and its music loop through the audio device. The device is opened and the sounds are made on
/// a worker thread, so the first frame does not wait for them; they are loaded on the main thread once ready, and cues
/// raised before then are dropped, as nobody waits for them.
/// </summary>
internal sealed unsafe class DesktopAudio : ISoundOutput, IDisposable
{
    public const string NoDevice = "No audio device was found; the game runs without sound.";

    // Frames handed to the music stream at a time: long enough to outlast a slow frame, short enough to start quickly.
    private const int ChunkFrames = 4096;

    private readonly Task<SoundBank?> making;
    private readonly Dictionary<SoundCue, Sound> sounds = [];
    private readonly short[] chunk = new short[ChunkFrames];
    private short[] music = [];
    private AudioStream stream;
    private bool ready;
    private bool failed;
    private int musicAt;
    private float musicGain = -1;
    private CueSet pending;

    private bool opened;

    private DesktopAudio(Func<bool> openDevice) => making = Task.Run(() =>
    {
        opened = openDevice();
        return opened ? SoundBank.Make() : null;
    });

    /// <summary>
    /// The audio of this machine, or null when it plainly has no device to play on. A device that will not open is
    /// found out on the worker; either way the log says once that the game runs without sound.
    /// </summary>
    public static DesktopAudio? Open(bool deviceLikely, Func<bool> openDevice)
    {
        if (!deviceLikely)
        {
            Log.Info(NoDevice);
            return null;
        }
        return new DesktopAudio(openDevice);
    }

    /// <summary>Opens the device through Raylib; true when it can play.</summary>
    public static bool OpenRaylibDevice()
    {
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady();
    }

    public void Play(SoundCue cue) => pending = pending.With(cue);

    public bool Silent => failed || (making.IsCompleted && !opened);

    /// <summary>Once a frame on the main thread: loads the sounds when made, keeps the music fed and plays the cues.</summary>
    public void Update()
    {
        if (!ready && !failed)
        {
            TryLoad();
        }
        var heard = pending.Heard();
        pending = default;
        if (!ready)
        {
            return;
        }
        var settings = GameSettings.Current;
        var effects = SoundLevels.Effects(settings);
        if (effects > 0 && !heard.IsEmpty)
        {
            foreach (var cue in CueSet.All)
            {
                if (heard.Has(cue))
                {
                    Raylib.SetSoundVolume(sounds[cue], effects);
                    Raylib.PlaySound(sounds[cue]);
                }
            }
        }
        var gain = SoundLevels.Music(settings);
        if (gain != musicGain)
        {
            musicGain = gain;
            Raylib.SetAudioStreamVolume(stream, gain);
        }
        FeedMusic();
    }

    public void Dispose()
    {
        if (ready)
        {
            foreach (var sound in sounds.Values)
            {
                Raylib.UnloadSound(sound);
            }
            Raylib.UnloadAudioStream(stream);
        }
        sounds.Clear();
        ready = false;
        // The worker may still be opening the device; it is closed only once it is known to be open.
        var settled = making.IsCompleted || ((IAsyncResult)making).AsyncWaitHandle.WaitOne(TimeSpan.FromSeconds(2));
        if (settled && opened)
        {
            Raylib.CloseAudioDevice();
        }
    }

    private void TryLoad()
    {
        if (!making.IsCompleted)
        {
            return;
        }
        if (!making.IsCompletedSuccessfully)
        {
            failed = true;
            Log.Error($"The game's sounds could not be made ({making.Exception?.GetBaseException().Message}); it runs without sound.");
            return;
        }
        if (making.Result is not { } bank)
        {
            failed = true;
            Log.Info(NoDevice);
            return;
        }
        foreach (var (cue, samples) in bank.Effects)
        {
            sounds[cue] = Load(Synth.Pcm16(samples));
        }
        music = Synth.Pcm16(bank.Music);
        Raylib.SetAudioStreamBufferSizeDefault(ChunkFrames);
        stream = Raylib.LoadAudioStream(Synth.SampleRate, 16, 1);
        Raylib.PlayAudioStream(stream);
        ready = true;
    }

    private static Sound Load(short[] pcm)
    {
        fixed (short* data = pcm)
        {
            // The device copies the samples, so they need to stay put only for this call.
            var wave = new Wave { SampleCount = (uint)pcm.Length, SampleRate = Synth.SampleRate, SampleSize = 16, Channels = 1, Data = data };
            return Raylib.LoadSoundFromWave(wave);
        }
    }

    private void FeedMusic()
    {
        while (Raylib.IsAudioStreamProcessed(stream))
        {
            for (var i = 0; i < chunk.Length; i++)
            {
                chunk[i] = music[musicAt];
                musicAt = (musicAt + 1) % music.Length;
            }
            fixed (short* data = chunk)
            {
                Raylib.UpdateAudioStream(stream, data, chunk.Length);
            }
        }
    }
}
