using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;

namespace RiRiziTycoon.Channel;

/// <summary>
/// The player's plan for the next video: its four settings and the auto-create switch. The channel screen shows and
/// changes it; the channel makes every video from it. The settings are kept under their profile keys when the screen
/// is left, and read back when a life starts or resumes, as long as no screen holds values of the player's own.
/// </summary>
public sealed class VideoPlan
{
    public const float LowestQuality = 1;
    public const float HighestQuality = 100;
    public const float ShortestDuration = 1;
    public const float LongestDuration = 1000;
    public const float StartingProductionQuality = 33;
    public const float StartingDuration = 180;
    public const float StartingContentQuality = 33;
    public const float StartingPostProductionQuality = 33;

    // Content quality stored below this goes to the lowest setting rather than to its start.
    private const float LowestKeptContentQuality = 33;

    /// <summary>The plan of the calling flow's game.</summary>
    public static VideoPlan Current => World.Current.Get<VideoPlan>();

    public float ProductionQuality { get; set; } = StartingProductionQuality;

    public float Duration { get; set; } = StartingDuration;

    public float ContentQuality { get; set; } = StartingContentQuality;

    public float PostProductionQuality { get; set; } = StartingPostProductionQuality;

    public bool AutoCreate { get; set; }

    /// <summary>
    /// True once the channel screen has taken the plan over: from then on its values are the player's, and a new life
    /// keeps them instead of reading the profile again.
    /// </summary>
    public bool HeldByScreen { get; set; }

    /// <summary>
    /// Reads the four settings from the profile. A missing value reads as 0, below every minimum, so a first start gets
    /// the starting settings, except content quality, which goes to its minimum whenever it was below 33. A value that
    /// cannot be read is logged and the setting keeps what it had.
    /// </summary>
    public void Restore()
    {
        var production = Stored(ProfileKeys.ProductionQualitySliderValue, ProductionQuality);
        var length = Stored(ProfileKeys.DurationSliderValue, Duration);
        var content = Stored(ProfileKeys.ContentQualitySliderValue, ContentQuality);
        var postProduction = Stored(ProfileKeys.PostProductionQualitySliderValue, PostProductionQuality);
        ProductionQuality = production < LowestQuality ? StartingProductionQuality : Quality(production);
        Duration = length < ShortestDuration ? StartingDuration : Whole(length, ShortestDuration, LongestDuration);
        ContentQuality = Quality(content) < LowestKeptContentQuality ? LowestQuality : Quality(content);
        PostProductionQuality = postProduction < LowestQuality ? StartingPostProductionQuality : Quality(postProduction);
    }

    /// <summary>Keeps the four settings under their profile keys.</summary>
    public void Save()
    {
        // Each on its own, so a disk that refuses the first still has the others put in the profile in memory.
        ProfileWrite.Run(() => EncryptPrefs.SaveFloat(ProfileKeys.ProductionQualitySliderValue, ProductionQuality));
        ProfileWrite.Run(() => EncryptPrefs.SaveFloat(ProfileKeys.DurationSliderValue, Duration));
        ProfileWrite.Run(() => EncryptPrefs.SaveFloat(ProfileKeys.ContentQualitySliderValue, ContentQuality));
        ProfileWrite.Run(() => EncryptPrefs.SaveFloat(ProfileKeys.PostProductionQualitySliderValue, PostProductionQuality));
    }

    private static float Quality(float value) => Whole(value, LowestQuality, HighestQuality);

    /// <summary>Within the range and whole, as the screen's slider keeps it (a value that is not a number is the lowest).</summary>
    private static float Whole(float value, float lowest, float highest)
    {
        if (float.IsNaN(value))
        {
            return lowest;
        }
        return Math.Clamp(MathF.Round(Math.Clamp(value, lowest, highest)), lowest, highest);
    }

    private static float Stored(string key, float kept)
    {
        try
        {
            return EncryptPrefs.GetFloat(key);
        }
        catch (GameDataException e)
        {
            Log.Error($"The stored setting {key} cannot be read, so its slider keeps {kept}: {e.Message}");
            return kept;
        }
    }
}
