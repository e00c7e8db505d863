namespace RiRiziTycoon.Services;

/// <summary>Whether the synchronisation reached the cloud; the keys it sent there, or why it did not.</summary>
public sealed record CloudSyncFinishedEventArgs(bool Success)
{
    /// <summary>The keys stored here that this synchronisation handed to the cloud.</summary>
    public IReadOnlyCollection<string> Sent { get; init; } = [];

    /// <summary>Why the cloud was not reached, for the player; null when it was.</summary>
    public string? Problem { get; init; }
}
