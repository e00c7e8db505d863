namespace RiRiziTycoon.Services;

/// <summary>The gains the player's volume settings give the music and the effects, from 0 (silent) to 1.</summary>
public static class SoundLevels
{
    public static float Music(GameSettings settings) => Gain(settings, settings.MusicVolume);

    public static float Effects(GameSettings settings) => Gain(settings, settings.EffectsVolume);

    // Loudness is heard roughly as the square root of the gain, so squaring the percent makes each step of a slider
    // sound about as big as the last.
    private static float Gain(GameSettings settings, int channelVolume)
    {
        if (settings.Muted)
        {
            return 0;
        }
        var master = settings.MasterVolume / (float)GameSettings.MaxVolume;
        var channel = channelVolume / (float)GameSettings.MaxVolume;
        return master * master * channel * channel;
    }
}
