using System.CommandLine;
using System.CommandLine.Parsing;

namespace RiRiziTycoon.Sim;

/// <summary>The simulator's command line: its options, their checks, help and errors as the library gives them.</summary>
public static class SimCommand
{
    private static readonly Option<int> Seed = new("--seed")
    {
        Description = "Seeds the game's random draws (and the random player's); the same seed plays the same lives",
        DefaultValueFactory = _ => 1,
    };

    private static readonly Option<int> Seeds = AtLeastOne(new("--seeds")
    {
        Description = "Seeds played, from --seed on, each a player of its own in a data folder of its own",
        DefaultValueFactory = _ => 1,
    });

    private static readonly Option<int> Lives = AtLeastOne(new("--lives-per-seed", "--lives")
    {
        Description = "Lives each seed plays one after another, each scored into the next one's credits",
        DefaultValueFactory = _ => 1,
    });

    private static readonly Option<int> Years = AtLeastOne(new("--years")
    {
        Description = "The most in-game years a life is played; then it is retired if it may be, else left",
        DefaultValueFactory = _ => 100,
    });

    private static readonly Option<string> Policy = new Option<string>("--policy")
    {
        Description = "How the simulated player plays: idle, balanced or random",
        DefaultValueFactory = _ => "balanced",
    }.AcceptOnlyFromAmong([.. Policies.Names]);

    private static readonly Option<string?> Csv = new("--csv")
    {
        Description = "One row each Monday: life, date, age, money, happiness, willpower, subscribers, total views, videos",
        HelpName = "FILE",
    };

    private static readonly Option<string?> DataDir = new("--data-dir")
    {
        Description = "The game's data folder (with several seeds, one folder per seed inside it), kept for a look",
        HelpName = "DIR",
    };

    private static readonly Option<int> Parallel = AtLeastOne(new("--parallel")
    {
        Description = "Seeds played at once, each range of seeds in a process of its own (default: every core)",
        DefaultValueFactory = _ => Environment.ProcessorCount,
    });

    private static readonly Option<string?> Report = new("--report")
    {
        Description = "A folder for the report's plots (PNG) and the CSV files behind them",
        HelpName = "DIR",
    };

    private static readonly Option<bool> Worker = new("--worker")
    {
        Description = "Play the seeds and write each life as a JSON line (used by the processes of a batch)",
        Hidden = true,
    };

    /// <summary>The root command; <paramref name="run"/> plays what the parsed options ask for and gives the exit code.</summary>
    public static RootCommand Create(Func<SimOptions, int> run)
    {
        var root = new RootCommand("Plays whole lives of RiRizi Tycoon without a window and reports how they went.")
        {
            Seed, Seeds, Lives, Years, Policy, Csv, DataDir, Parallel, Report, Worker,
        };
        root.SetAction(result => run(Options(result)));
        return root;
    }

    /// <summary>The options of a parse without errors.</summary>
    public static SimOptions Options(ParseResult result) => new()
    {
        Seed = result.GetValue(Seed),
        Seeds = result.GetValue(Seeds),
        Lives = result.GetValue(Lives),
        Years = result.GetValue(Years),
        Policy = result.GetValue(Policy)!,
        CsvPath = result.GetValue(Csv),
        DataDir = result.GetValue(DataDir),
        Parallel = result.GetValue(Parallel),
        ReportDir = result.GetValue(Report),
        KeepWeeks = result.GetValue(Csv) is not null,
        Worker = result.GetValue(Worker),
    };

    /// <summary>The command line that makes a worker play <paramref name="options"/>' seeds.</summary>
    public static IReadOnlyList<string> WorkerArguments(SimOptions options)
    {
        var args = new List<string>
        {
            Worker.Name,
            Seed.Name, Text(options.Seed),
            Seeds.Name, Text(options.Seeds),
            Lives.Name, Text(options.Lives),
            Years.Name, Text(options.Years),
            Policy.Name, options.Policy,
        };
        if (options.KeepWeeks)
        {
            // The rows come back with each life; the worker only needs to keep them.
            args.AddRange([Csv.Name, "-"]);
        }
        if (options.DataDir is not null)
        {
            args.AddRange([DataDir.Name, options.DataDir]);
        }
        return args;
    }

    private static string Text(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static Option<int> AtLeastOne(Option<int> option)
    {
        option.Validators.Add(result =>
        {
            // A value that is not a whole number is the library's error already; the defaults are all at least 1.
            if (result.Tokens is [var token]
                && int.TryParse(token.Value, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out var n)
                && n < 1)
            {
                result.AddError($"{option.Name} takes a whole number of at least 1.");
            }
        });
        return option;
    }
}
