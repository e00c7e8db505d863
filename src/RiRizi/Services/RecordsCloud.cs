using System.Text;
using System.Text.Json;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Progression;
using RiRiziTycoon.Story;

namespace RiRiziTycoon.Services;

/// <summary>
/// Carries the achievements and the past lives through the cloud store under keys of their own, beside the profile
/// record, which stays as it is. Copies merge by union both ways: what arrives is merged into the files here, and
/// when the merge holds more than the cloud's copy, the merge is sent back, so every device ends up with all of it.
/// </summary>
public sealed class RecordsCloud : Behaviour
{
    public const string AchievementsKey = "RiRiziTycoon.Achievements";
    public const string PastLivesKey = "RiRiziTycoon.PastLives";

    public static RecordsCloud? Instance { get => World.Current.Find<RecordsCloud>(); set => World.Current.Put(value); }

    public ICloudStore Store = null!;

    protected override void Awake() => Instance = this;

    // Until a synchronisation has brought the cloud's copies, sending would write over what other devices sent.
    private bool synced;

    protected override void OnEnable()
    {
        Store.DataChanged += OnDataChanged;
        Store.SynchronizeFinished += OnSynchronizeFinished;
    }

    protected override void OnDisable()
    {
        Store.DataChanged -= OnDataChanged;
        Store.SynchronizeFinished -= OnSynchronizeFinished;
    }

    /// <summary>At start the files are read, so damage is told now rather than at the end of a life.</summary>
    protected override void Start()
    {
        Trophies.Ensure();
        PastLives.Ensure();
    }

    /// <summary>Sends the files' contents, merged with the cloud's last copy so nothing there is lost, when they differ from it.</summary>
    public void Publish()
    {
        if (!synced)
        {
            return;
        }
        var sent = false;
        if (Take(AchievementsKey, Trophies.Read) is { } achievements)
        {
            Trophies.Merge(achievements);
        }
        sent |= Send(AchievementsKey, JsonSerializer.Serialize(Trophies.Snapshot(), StoryJsonContext.Default.AchievementsFile));
        if (Take(PastLivesKey, PastLives.Read) is { } lives)
        {
            PastLives.Merge(lives);
        }
        sent |= Send(PastLivesKey, JsonSerializer.Serialize(PastLives.Snapshot(), StoryJsonContext.Default.PastLivesFile));
        if (sent)
        {
            Store.Synchronize();
        }
    }

    private void OnSynchronizeFinished(CloudSyncFinishedEventArgs result)
    {
        if (result.Success && !synced)
        {
            synced = true;
            Publish();
        }
    }

    private void OnDataChanged(CloudDataChangedEventArgs change)
    {
        var ours = false;
        foreach (var key in change.ChangedKeys)
        {
            if (key == AchievementsKey && Take(key, Trophies.Read) is { } achievements)
            {
                ours = true;
                if (Trophies.Merge(achievements))
                {
                    Trophies.Save();
                }
            }
            else if (key == PastLivesKey && Take(key, PastLives.Read) is { } lives)
            {
                ours = true;
                if (PastLives.Merge(lives))
                {
                    PastLives.Save();
                }
            }
        }
        if (ours)
        {
            // The copies arrive before the synchronisation is reported finished; they are in, so sending is safe.
            synced = true;
            Publish();
        }
    }

    /// <summary>The cloud's copy under <paramref name="key"/>; one that cannot be read is logged and left out of the merge.</summary>
    private T? Take<T>(string key, Func<byte[], T> read)
        where T : class
    {
        var text = Store.GetString(key);
        if (string.IsNullOrEmpty(text))
        {
            return null;
        }
        try
        {
            return read(Encoding.UTF8.GetBytes(text));
        }
        catch (InvalidDataException e)
        {
            Log.Error($"The cloud's copy of \"{key}\" could not be read and was left out ({e.Message}).");
            return null;
        }
    }

    private bool Send(string key, string text)
    {
        if (Store.GetString(key) == text)
        {
            return false;
        }
        Store.SetString(key, text);
        return true;
    }
}
