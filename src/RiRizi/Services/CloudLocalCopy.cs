namespace RiRiziTycoon.Services;

/// <summary>What an installation keeps of the cloud between runs: the values, and which of them the cloud lacks.</summary>
internal sealed class CloudLocalCopy
{
    public Dictionary<string, string> Values { get; set; } = [];

    /// <summary>Keys stored here since the last synchronisation that reached the cloud.</summary>
    public List<string> Pending { get; set; } = [];

    /// <summary>The cloud folder of the last synchronisation that reached the cloud; null before the first.</summary>
    public string? SyncedFolder { get; set; }
}
