namespace RiRiziTycoon.Sim;

/// <summary>What a simulator run plays: which seeds, how many lives each, how long at most, by which policy, and where it writes.</summary>
public sealed record SimOptions
{
    /// <summary>The first seed of the run.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>How many seeds, from <see cref="Seed"/> on; each is a player of its own in a data folder of its own.</summary>
    public int Seeds { get; init; } = 1;

    /// <summary>Lives each seed plays one after another, each scored into the next one's credits.</summary>
    public int Lives { get; init; } = 1;

    /// <summary>The most in-game years a life is played before the simulator ends it.</summary>
    public int Years { get; init; } = 100;

    public string Policy { get; init; } = "balanced";

    public string? CsvPath { get; init; }

    /// <summary>The game's data folder; without one, a fresh temporary folder that is removed afterwards.</summary>
    public string? DataDir { get; init; }

    /// <summary>How many seeds are played at once, each on a thread of its own, in a game of its own.</summary>
    public int Parallel { get; init; } = Environment.ProcessorCount;

    /// <summary>Where the report's plots and the CSV files behind them go; none without it.</summary>
    public string? ReportDir { get; init; }

    /// <summary>Keep each life's Monday readings, for the weekly file.</summary>
    public bool KeepWeeks { get; init; }

    /// <summary>Life events on: the surprises, the proposals that get an answer and the reviews.</summary>
    public bool Events { get; init; }

    /// <summary>
    /// Each life after a seed's first is played as the eldest grown child of the one before, taking its channel over
    /// (with life events on), or as a stranger when none is grown.
    /// </summary>
    public bool Heirs { get; init; }

    /// <summary>Where the advice table goes; with it the run writes the table instead of a report.</summary>
    public string? AdvicePath { get; init; }

    public int TotalLives => Seeds * Lives;
}
