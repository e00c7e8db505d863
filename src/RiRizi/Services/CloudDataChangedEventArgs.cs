namespace RiRiziTycoon.Services;

/// <summary>Why values changed in the local copy, and the keys that did.</summary>
public sealed record CloudDataChangedEventArgs(CloudDataChangeReason Reason, IReadOnlyList<string> ChangedKeys);
