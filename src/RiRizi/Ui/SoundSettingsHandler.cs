using System.Globalization;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Services;

namespace RiRiziTycoon.Ui;

/// <summary>
/// The volumes and the mute switch of the settings popup. A drag changes the setting at once, so the player hears it;
/// the file is written when the popup closes, not once per frame of a drag. Muting is written at once.
/// </summary>
public sealed class SoundSettingsHandler : Behaviour
{
    public Slider Master = null!;
    public Slider Music = null!;
    public Slider Effects = null!;
    public Text MasterPercent = null!;
    public Text MusicPercent = null!;
    public Text EffectsPercent = null!;
    public Toggle Mute = null!;

    /// <summary>Says the game plays silently, shown while no device plays; null in a layout without it.</summary>
    public Text? NoDevice;

    private bool changed;

    private static GameSettings Settings => GameSettings.Current;

    protected override void OnEnable()
    {
        Show(Master, MasterPercent, Settings.MasterVolume);
        Show(Music, MusicPercent, Settings.MusicVolume);
        Show(Effects, EffectsPercent, Settings.EffectsVolume);
        Mute.SetIsOnWithoutNotify(Settings.Muted);
        NoDevice?.SetActive(Sounds.Silent);
        changed = false;
    }

    // The M key may mute while the popup is open; the switch follows it. Whether a device plays is found out while it is open too.
    protected override void Update()
    {
        Mute.SetIsOnWithoutNotify(Settings.Muted);
        NoDevice?.SetActive(Sounds.Silent);
    }

    protected override void OnDisable()
    {
        if (changed)
        {
            Settings.Save();
            changed = false;
        }
    }

    public void SetMaster(float value) => Settings.MasterVolume = Take(value, MasterPercent);

    public void SetMusic(float value) => Settings.MusicVolume = Take(value, MusicPercent);

    public void SetEffects(float value) => Settings.EffectsVolume = Take(value, EffectsPercent);

    public void SetMuted(bool muted)
    {
        if (muted != Settings.Muted)
        {
            KeyCommands.ToggleMute();
        }
    }

    private int Take(float value, Text percent)
    {
        var volume = Math.Clamp((int)MathF.Round(value), 0, GameSettings.MaxVolume);
        percent.Content = Percent(volume);
        changed = true;
        return volume;
    }

    private static void Show(Slider slider, Text percent, int volume)
    {
        slider.SetValueWithoutNotify(volume);
        percent.Content = Percent(volume);
    }

    private static string Percent(int volume) => volume.ToString(CultureInfo.InvariantCulture) + "%";
}
