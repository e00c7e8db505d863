namespace RiRiziTycoon.Services;

/// <summary>Whether the synchronisation reached the cloud.</summary>
public sealed record CloudSyncFinishedEventArgs(bool Success);
