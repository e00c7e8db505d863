using System.Text.Json;
using System.Text.Unicode;
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Services;

/// <summary>
/// The player's and the installation's settings in "settings.json" in the data folder: the two links, the cloud
/// folder, the ad identifiers, the reminder permission, the window size, the sound and the life events. Every value held is a usable one; a bad
/// value in the file is logged and replaced by its default, and a file that cannot be read at all is set aside.
/// </summary>
public sealed class GameSettings
{
    public const string FileName = "settings.json";

    // A few hundred bytes are written; this leaves room for a file edited by hand.
    private const long MaxBytes = 1L << 20;

    public const string DefaultCommunityLink = "https://ririzitycoon.example/community/invite";
    public const string DefaultPrivacyPolicyLink = "https://ririzitycoon.example/privacy-policy";
    public const string DefaultRewardedAdUnitId = "ririzi-sponsor-rewarded";
    public const string DefaultAltRewardedAdUnitId = "ririzi-sponsor-rewarded-alt";
    public const string DefaultInterstitialAdUnitId = "ririzi-sponsor-interstitial";
    public const string DefaultAdsGameId = "ririzi-sponsor-game";
    public const int DefaultWindowWidth = 1280;
    public const int DefaultWindowHeight = 720;

    // The window cannot be made smaller than this, so a smaller size in the file is a mistake.
    public const int MinWindowWidth = 640;
    public const int MinWindowHeight = 360;

    // No display is this large; a bigger size in the file would only make the windowing system refuse the window.
    public const int MaxWindowWidth = 16384;
    public const int MaxWindowHeight = 16384;

    // Volumes are whole percents, so a player editing the file by hand reads them at a glance.
    public const int MaxVolume = 100;
    public const int DefaultMasterVolume = 80;
    public const int DefaultMusicVolume = 40;
    public const int DefaultEffectsVolume = 80;

    private string communityLink = DefaultCommunityLink;
    private string privacyPolicyLink = DefaultPrivacyPolicyLink;
    private string cloudFolder = "";
    private string rewardedAdUnitId = DefaultRewardedAdUnitId;
    private string altRewardedAdUnitId = DefaultAltRewardedAdUnitId;
    private string interstitialAdUnitId = DefaultInterstitialAdUnitId;
    private string adsGameId = DefaultAdsGameId;
    private NotificationPermission notificationPermission = NotificationPermission.NotDetermined;
    private int windowWidth = DefaultWindowWidth;
    private int windowHeight = DefaultWindowHeight;
    private int masterVolume = DefaultMasterVolume;
    private int musicVolume = DefaultMusicVolume;
    private int effectsVolume = DefaultEffectsVolume;
    private bool muted;
    private string uiScale = AutoUiScale;

    /// <summary>The text sizes Settings offers: "Auto" grows the text of small windows; the others at every size.</summary>
    public const string AutoUiScale = "Auto";

    public static readonly IReadOnlyList<string> UiScales = [AutoUiScale, "100%", "125%", "150%"];
    private bool lifeEvents = true;
    private bool advice = true;

    private sealed class State
    {
        public GameSettings Current = new();
    }

    private static State S => World.Current.Get<State>();

    /// <summary>The settings in use; the boot loads them from the data folder.</summary>
    public static GameSettings Current { get => S.Current; set => S.Current = value; }

    public static string FilePath => Path.Combine(DataFolder.Path, FileName);

    /// <summary>Raised with the setting's name after a setting took a different value.</summary>
    public event Action<string>? Changed;

    public string CommunityLink
    {
        get => communityLink;
        set => Set(ref communityLink, Checked(value, WebAddress.IsWebAddress), nameof(CommunityLink));
    }

    public string PrivacyPolicyLink
    {
        get => privacyPolicyLink;
        set => Set(ref privacyPolicyLink, Checked(value, WebAddress.IsWebAddress), nameof(PrivacyPolicyLink));
    }

    /// <summary>The folder the profile is synchronised through; empty while the player has not chosen one.</summary>
    public string CloudFolder
    {
        get => cloudFolder;
        set => Set(ref cloudFolder, Checked(value, IsCloudFolder), nameof(CloudFolder));
    }

    public string RewardedAdUnitId
    {
        get => rewardedAdUnitId;
        set => Set(ref rewardedAdUnitId, Checked(value, IsIdentifier), nameof(RewardedAdUnitId));
    }

    public string AltRewardedAdUnitId
    {
        get => altRewardedAdUnitId;
        set => Set(ref altRewardedAdUnitId, Checked(value, IsIdentifier), nameof(AltRewardedAdUnitId));
    }

    public string InterstitialAdUnitId
    {
        get => interstitialAdUnitId;
        set => Set(ref interstitialAdUnitId, Checked(value, IsIdentifier), nameof(InterstitialAdUnitId));
    }

    /// <summary>The game's identifier with the second source of sponsor videos.</summary>
    public string AdsGameId
    {
        get => adsGameId;
        set => Set(ref adsGameId, Checked(value, IsIdentifier), nameof(AdsGameId));
    }

    public NotificationPermission NotificationPermission
    {
        get => notificationPermission;
        set => Set(ref notificationPermission, Checked(value, Enum.IsDefined), nameof(NotificationPermission));
    }

    public int WindowWidth
    {
        get => windowWidth;
        set => Set(ref windowWidth, Checked(value, w => w is >= MinWindowWidth and <= MaxWindowWidth), nameof(WindowWidth));
    }

    public int WindowHeight
    {
        get => windowHeight;
        set => Set(ref windowHeight, Checked(value, h => h is >= MinWindowHeight and <= MaxWindowHeight), nameof(WindowHeight));
    }

    public int MasterVolume
    {
        get => masterVolume;
        set => Set(ref masterVolume, Checked(value, IsVolume), nameof(MasterVolume));
    }

    public int MusicVolume
    {
        get => musicVolume;
        set => Set(ref musicVolume, Checked(value, IsVolume), nameof(MusicVolume));
    }

    public int EffectsVolume
    {
        get => effectsVolume;
        set => Set(ref effectsVolume, Checked(value, IsVolume), nameof(EffectsVolume));
    }

    /// <summary>Silences everything while keeping the volumes, so unmuting brings back what the player chose.</summary>
    public bool Muted
    {
        get => muted;
        set => Set(ref muted, value, nameof(Muted));
    }

    /// <summary>How large the text is drawn, one of <see cref="UiScales"/>.</summary>
    public string UiScale
    {
        get => uiScale;
        set => Set(ref uiScale, Checked(value, UiScales.Contains), nameof(UiScale));
    }

    /// <summary>Whether life events, video reviews and headlines happen; off, a life is exactly as the game's rules make it.</summary>
    public bool LifeEvents
    {
        get => lifeEvents;
        set => Set(ref lifeEvents, value, nameof(LifeEvents));
    }

    /// <summary>Whether the home view, the channel screen and the retirement screen show the lab's advice; it only tells.</summary>
    public bool Advice
    {
        get => advice;
        set => Set(ref advice, value, nameof(Advice));
    }

    /// <summary>Empty (no cloud), or a full path: a relative one would depend on where the game was started from.</summary>
    public static bool IsCloudFolder(string folder) => folder.Length == 0 || Path.IsPathFullyQualified(folder);

    /// <summary>
    /// Reads "settings.json" from the data folder. A missing file, or one with missing or bad values, is written
    /// again with the values now in use; an unreadable one is renamed aside first. Never throws: problems are logged.
    /// </summary>
    public static GameSettings Load()
    {
        var path = FilePath;
        var settings = new GameSettings();
        if (!BoundedFile.Exists(path))
        {
            settings.Save();
            return settings;
        }
        var values = ReadValues(path, out var keptAside);
        if (values is null)
        {
            // A file that stayed in place is not overwritten: it may be all the player has of their settings.
            if (keptAside)
            {
                settings.Save();
            }
            return settings;
        }
        var reader = new SettingsFileReader(path, values);
        settings.communityLink = reader.Text(nameof(CommunityLink), DefaultCommunityLink, WebAddress.IsWebAddress);
        settings.privacyPolicyLink = reader.Text(nameof(PrivacyPolicyLink), DefaultPrivacyPolicyLink, WebAddress.IsWebAddress);
        settings.cloudFolder = reader.Text(nameof(CloudFolder), "", IsCloudFolder);
        settings.rewardedAdUnitId = reader.Text(nameof(RewardedAdUnitId), DefaultRewardedAdUnitId, IsIdentifier);
        settings.altRewardedAdUnitId = reader.Text(nameof(AltRewardedAdUnitId), DefaultAltRewardedAdUnitId, IsIdentifier);
        settings.interstitialAdUnitId = reader.Text(nameof(InterstitialAdUnitId), DefaultInterstitialAdUnitId, IsIdentifier);
        settings.adsGameId = reader.Text(nameof(AdsGameId), DefaultAdsGameId, IsIdentifier);
        settings.notificationPermission = Enum.Parse<NotificationPermission>(reader.Text(
            nameof(NotificationPermission), nameof(NotificationPermission.NotDetermined), IsPermissionName));
        settings.windowWidth = reader.Whole(nameof(WindowWidth), DefaultWindowWidth, MinWindowWidth, MaxWindowWidth);
        settings.windowHeight = reader.Whole(nameof(WindowHeight), DefaultWindowHeight, MinWindowHeight, MaxWindowHeight);
        settings.masterVolume = reader.Whole(nameof(MasterVolume), DefaultMasterVolume, 0, MaxVolume);
        settings.musicVolume = reader.Whole(nameof(MusicVolume), DefaultMusicVolume, 0, MaxVolume);
        settings.effectsVolume = reader.Whole(nameof(EffectsVolume), DefaultEffectsVolume, 0, MaxVolume);
        settings.muted = reader.Flag(nameof(Muted), false);
        settings.uiScale = reader.Text(nameof(UiScale), AutoUiScale, UiScales.Contains);
        settings.lifeEvents = reader.Flag(nameof(LifeEvents), true);
        settings.advice = reader.Flag(nameof(Advice), true);
        if (reader.NeedsRewrite)
        {
            settings.Save();
        }
        return settings;
    }

    /// <summary>
    /// Writes and reads the defaults' JSON in memory, touching no file: the JSON code's first use costs some 45 ms of
    /// compiling, which a host spends on a worker while its window opens rather than in the boot.
    /// </summary>
    public static void PrepareJson()
    {
        var bytes = JsonSerializer.SerializeToUtf8Bytes(new GameSettings(), GameSettingsJson.Default.GameSettings);
        if (JsonSerializer.Deserialize(bytes, GameSettingsJson.Default.DictionaryStringJsonElement) is { } values)
        {
            DecodeTexts(values);
        }
    }

    public const string SaveFailedTitle = "Could not save your settings";

    /// <summary>
    /// Writes these settings to "settings.json" in one piece. A failure is told to the player once and returns false;
    /// the settings still apply while the game runs.
    /// </summary>
    public bool Save()
    {
        var path = FilePath;
        try
        {
            AtomicFile.Write(path, stream => JsonSerializer.Serialize(stream, this, GameSettingsJson.Default.GameSettings));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            WriteFailures.Failed(FileName, SaveFailedTitle,
                $"Your settings could not be saved to \"{path}\" ({e.Message}). They apply while the game runs and are saved with the next change that can be written.");
            return false;
        }
        WriteFailures.Succeeded(FileName);
        return true;
    }

    private static Dictionary<string, JsonElement>? ReadValues(string path, out bool keptAside)
    {
        keptAside = false;
        string problem;
        try
        {
            // A text editor may begin the file with a byte-order mark.
            var bytes = BoundedFile.WithoutByteOrderMark(BoundedFile.Read(path, MaxBytes) ?? []);
            // The parser leaves texts undecoded until asked, so a broken byte would otherwise surface setting by setting.
            if (!Utf8.IsValid(bytes))
            {
                problem = "it is not UTF-8 text";
            }
            else if (JsonSerializer.Deserialize(bytes, GameSettingsJson.Default.DictionaryStringJsonElement) is { } values)
            {
                DecodeTexts(values);
                return values;
            }
            else
            {
                problem = "it holds no settings";
            }
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // Whatever the JSON reader or the file system throws, the file is one the game cannot take.
            problem = e.Message;
        }
        keptAside = SetAside(path, problem);
        return null;
    }

    /// <summary>
    /// Decodes every text once here, so an escape the reader refuses (a lone surrogate) makes the whole file
    /// unreadable now rather than throwing later from whichever setting holds it.
    /// </summary>
    private static void DecodeTexts(Dictionary<string, JsonElement> values)
    {
        foreach (var value in values.Values)
        {
            if (value.ValueKind == JsonValueKind.String)
            {
                _ = value.GetString();
            }
        }
    }

    private static bool SetAside(string path, string problem)
    {
        try
        {
            var aside = AtomicFile.SetAside(path);
            Log.Error($"The settings in \"{path}\" could not be read ({problem}); kept as \"{aside}\", using the defaults.");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The settings in \"{path}\" could not be read ({problem}) nor set aside ({e.Message}); using the defaults.");
            return false;
        }
    }

    private static bool IsVolume(int volume) => volume is >= 0 and <= MaxVolume;

    private static bool IsIdentifier(string id) => !string.IsNullOrWhiteSpace(id);

    private static bool IsPermissionName(string name) =>
        Enum.GetNames<NotificationPermission>().Contains(name, StringComparer.Ordinal);

    private static T Checked<T>(T value, Func<T, bool> isValid) =>
        isValid(value) ? value : throw new ArgumentException($"{value} is not a usable setting.", nameof(value));

    private void Set<T>(ref T field, T value, string name)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return;
        }
        field = value;
        Changed?.Invoke(name);
    }
}
