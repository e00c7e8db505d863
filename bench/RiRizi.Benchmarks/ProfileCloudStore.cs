/*
 * Serves reads from the key and profile given at construction and discards writes and event
 * subscriptions, so repeated loads get the same record.
 */
using RiRiziTycoon.Services;

namespace RiRiziTycoon.Benchmarks;

/// <summary>A cloud store that holds one profile record and never reports anything.</summary>
internal sealed class ProfileCloudStore(string key, string profile) : ICloudStore
{
    public event Action<CloudAccountChangedEventArgs>? AccountChanged { add { } remove { } }

    public event Action<CloudDataChangedEventArgs>? DataChanged { add { } remove { } }

    public event Action<CloudSyncFinishedEventArgs>? SynchronizeFinished { add { } remove { } }

    public void Synchronize()
    {
    }

    /// <summary>
    /// The match is exact and case-sensitive; any other name gives null.
    /// </summary>
    public string? GetString(string name) => name == key ? profile : null;

    public void SetString(string name, string value)
    {
    }
}
