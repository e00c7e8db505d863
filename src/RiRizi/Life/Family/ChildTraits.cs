namespace RiRiziTycoon.Life.Family;

/// <summary>What a child may take after: each trait's key, as kept, and how it reads.</summary>
public static class ChildTraits
{
    public static IReadOnlyList<(string Key, string Text)> All { get; } =
    [
        ("creative", "a creative streak"),
        ("money", "a head for money"),
        ("cameras", "a love of cameras"),
        ("words", "a way with words"),
        ("energy", "boundless energy"),
    ];

    public static bool Known(string key) => All.Any(t => t.Key == key);

    /// <summary>How the trait reads, or the key itself for one this version no longer knows.</summary>
    public static string Text(string key)
    {
        foreach (var (k, text) in All)
        {
            if (k == key)
            {
                return text;
            }
        }
        return key;
    }
}
