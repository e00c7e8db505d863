namespace RiRiziTycoon.Services;

/// <summary>
/// A key-value store of texts shared between the player's installations. Reads and writes touch a local copy at once;
/// <see cref="Synchronize"/> exchanges it with the other installations in the background. Every event is raised on
/// the main thread.
/// </summary>
public interface ICloudStore
{
    /// <summary>Raised when the player signs in to another cloud account, or out of one.</summary>
    event Action<CloudAccountChangedEventArgs>? AccountChanged;

    /// <summary>Raised when a synchronisation brought values that changed elsewhere into the local copy.</summary>
    event Action<CloudDataChangedEventArgs>? DataChanged;

    /// <summary>Raised when a synchronisation has ended, whether or not it could reach the cloud.</summary>
    event Action<CloudSyncFinishedEventArgs>? SynchronizeFinished;

    /// <summary>Starts a synchronisation; its end is told by <see cref="SynchronizeFinished"/>.</summary>
    void Synchronize();

    /// <summary>The text stored under <paramref name="key"/> in the local copy, or null when there is none.</summary>
    string? GetString(string key);

    /// <summary>Stores a text in the local copy; the next synchronisation takes it to the cloud.</summary>
    void SetString(string key, string value);
}
