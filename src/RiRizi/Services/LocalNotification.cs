namespace RiRiziTycoon.Services;

/// <summary>A reminder: shown <paramref name="Seconds"/> from now, and at that interval again when it repeats.</summary>
public sealed record LocalNotification(string Identifier, string Title, double Seconds, bool Repeats);
