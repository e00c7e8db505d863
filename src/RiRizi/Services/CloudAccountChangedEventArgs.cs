namespace RiRiziTycoon.Services;

/// <summary>The account now signed in (its text form names it), or none; and what went wrong, if anything.</summary>
public sealed record CloudAccountChangedEventArgs(string? Account, string? Error);
