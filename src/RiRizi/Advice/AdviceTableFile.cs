using System.Text.Json;
using RiRiziTycoon.Channel;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Advice;

/// <summary>
/// Reads the advice table the game ships, and writes one for the simulator. Every value is checked against what the
/// lab can produce; a damaged table is told in the log and means no advice, never a failure of the game.
/// </summary>
public static class AdviceTableFile
{
    public const string ResourceName = "RiRiziTycoon.Advice.advice.json";

    /// <summary>Far more than the bands allow, so a table that lists a stage twice or grows without end is refused.</summary>
    public const int MostStages = 2048;

    // A factor of growth no channel reaches in five years, nor a bounded value of the lab's.
    private const double MostFactor = 1e9;
    private const long MostSubscribers = 100_000_000_000;
    // Longer than any catalogue of the game.
    private const int MostIndex = 100;
    private const int MostCredits = 1_000_000;
    private const int MostLives = 10_000_000;
    private const int MostYear = 200;

    private sealed class State
    {
        public bool Read;
        public AdviceTable? Table;
    }

    /// <summary>The shipped table, read once per game; null when it is missing or damaged.</summary>
    public static AdviceTable? Shipped
    {
        get
        {
            var s = World.Current.Get<State>();
            if (!s.Read)
            {
                s.Table = ReadShipped();
                s.Read = true;
            }
            return s.Table;
        }
    }

    private static AdviceTable? ReadShipped()
    {
        using var stream = typeof(AdviceTableFile).Assembly.GetManifestResourceStream(ResourceName);
        if (stream is null)
        {
            Log.Error("No advice: the advice table is missing from the game.");
            return null;
        }
        using var reader = new StreamReader(stream);
        return TryParse(reader.ReadToEnd(), out var table, out var problem) ? table : NoAdvice(problem);
    }

    private static AdviceTable? NoAdvice(string problem)
    {
        Log.Error($"No advice: the advice table is damaged ({problem}).");
        return null;
    }

    /// <summary>The table in <paramref name="json"/> when every value in it is one the lab can write; else why not.</summary>
    public static bool TryParse(string json, out AdviceTable table, out string problem)
    {
        table = new AdviceTable();
        try
        {
            var read = JsonSerializer.Deserialize(json, AdviceJson.Default.AdviceTable);
            if (read is null)
            {
                problem = "it is empty";
                return false;
            }
            problem = Problem(read) ?? "";
            if (problem.Length > 0)
            {
                return false;
            }
            table = read;
            return true;
        }
        catch (JsonException e)
        {
            problem = e.Message;
            return false;
        }
    }

    public static string ToJson(AdviceTable table) => JsonSerializer.Serialize(table, AdviceJson.Default.AdviceTable) + "\n";

    private static string? Problem(AdviceTable t)
    {
        if (t.Version != AdviceTable.CurrentVersion)
        {
            return $"version {t.Version}, this game reads {AdviceTable.CurrentVersion}";
        }
        if (t.Stages.Count is 0 or > MostStages)
        {
            return $"{t.Stages.Count} stages";
        }
        if (!InRange(t.ProductionQuality, VideoPlan.LowestQuality, VideoPlan.HighestQuality)
            || !InRange(t.ContentQuality, VideoPlan.LowestQuality, VideoPlan.HighestQuality)
            || !InRange(t.PostProductionQuality, VideoPlan.LowestQuality, VideoPlan.HighestQuality)
            || !InRange(t.Duration, VideoPlan.ShortestDuration, VideoPlan.LongestDuration))
        {
            return "a video plan outside the channel screen's ranges";
        }
        var seen = new HashSet<StageKey>();
        foreach (var s in t.Stages)
        {
            var problem = Problem(s);
            if (problem is not null)
            {
                return $"stage {s.Key}: {problem}";
            }
            if (!seen.Add(s.Key))
            {
                return $"stage {s.Key} twice";
            }
        }
        return null;
    }

    private static string? Problem(AdviceStage s)
    {
        if (!s.Key.IsWithinBands())
        {
            return "a band out of range";
        }
        if (s.Lives is < 1 or > MostLives || s.Credits is < 0 or > MostCredits || s.TakeOffYear is < -1 or > MostYear)
        {
            return "a count out of range";
        }
        if (s.Steps.Count > AdviceStage.MostSteps || !InRange(s.Partnered, 0, 1)
            || s.Steps.Any(t => !Enum.IsDefined(t.Step) || t.Index is < 0 or > MostIndex || !InRange(t.Share, 0, 1) || !InRange(t.Money, -MostFactor, MostFactor)))
        {
            return "a step out of range";
        }
        return s.EndSubscribers is >= 0 and <= MostSubscribers && InRange(s.MoneyIn1, -MostFactor, MostFactor)
            && InRange(s.MoneyIn5, -MostFactor, MostFactor) && InRange(s.SubscribersIn1, 0, MostFactor) && InRange(s.SubscribersIn5, 0, MostFactor)
            ? null
            : "a factor out of range";
    }

    // False for NaN and the infinities as for any number outside.
    private static bool InRange(double value, double least, double most) => value >= least && value <= most;
}
