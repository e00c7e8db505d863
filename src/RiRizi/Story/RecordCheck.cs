namespace RiRiziTycoon.Story;

/// <summary>Checks of the values read from the story, achievement and past-life files: what the game cannot produce is refused, naming the field.</summary>
internal static class RecordCheck
{
    public const int MaxName = 200;

    /// <summary>No life is dated before the first day of play, nor runs past a thousand years of it.</summary>
    private static readonly DateTime Earliest = new(2021, 1, 1);
    private static readonly DateTime Latest = new(3021, 1, 1);

    public static void Version(int version, int expected)
    {
        if (version != expected)
        {
            throw new InvalidDataException($"its version is {version}, not {expected}.");
        }
    }

    public static double Number(double value, string field, double max = 1e300)
    {
        if (!double.IsFinite(value) || value < 0 || value > max)
        {
            throw new InvalidDataException($"{field} is {value}, outside 0 to {max}.");
        }
        return value;
    }

    public static string Name(string? value, string field)
    {
        if (value is null || value.Length > MaxName)
        {
            throw new InvalidDataException($"{field} is missing or longer than {MaxName} characters.");
        }
        return value;
    }

    public static DateTime GameDate(DateTime value, string field)
    {
        if (value < Earliest || value > Latest)
        {
            throw new InvalidDataException($"{field} is {value:yyyy-MM-dd}, outside a life's dates.");
        }
        return value;
    }

    public static int Count(int count, int max, string field)
    {
        if (count > max)
        {
            throw new InvalidDataException($"it holds {count} {field}, more than {max}.");
        }
        return count;
    }
}
