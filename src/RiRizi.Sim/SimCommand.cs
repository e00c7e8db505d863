using System.CommandLine;
using System.CommandLine.Invocation;
using System.CommandLine.Parsing;
using RiRiziTycoon.Core;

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

    // A life starts in the game's first year; the calendar ends with the year 9999.
    private static readonly int MostYears = DateTime.MaxValue.Year - Game.FirstDay.Year;

    private static readonly Option<int> Years = WithinCalendar(AtLeastOne(new("--years")
    {
        Description = "The most in-game years a life is played; then it is retired if it may be, else left",
        DefaultValueFactory = _ => 100,
    }));

    private static readonly Option<string> Policy = new Option<string>("--policy")
    {
        Description = "How the simulated player plays: idle, balanced, random or advised (only what the game's advice shows)",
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

    private static readonly Option<bool> Events = new("--events")
    {
        Description = "Plays with life events on: each is answered by a plain rule of what its choices are worth",
    };

    private static readonly Option<bool> Heirs = new("--heirs")
    {
        Description = "Each life after a seed's first is played as the eldest grown child of the one before, taking its channel over (with --events), else as a stranger",
    };

    private static readonly Option<string?> WriteAdvice = new("--write-advice")
    {
        Description = "Plays the seeds' first lives and writes the advice table the game ships: what the best-ending lives did at each stage",
        HelpName = "FILE",
    };

    /// <summary>The root command; <paramref name="run"/> plays what the parsed options ask for and gives the exit code.</summary>
    public static RootCommand Create(Func<SimOptions, int> run)
    {
        var root = new RootCommand("Plays whole lives of RiRizi Tycoon without a window and reports how they went.")
        {
            Seed, Seeds, Lives, Years, Policy, Csv, DataDir, Parallel, Report, Events, Heirs, WriteAdvice,
        };
        // Seeds are numbered on from the first one; the last must still be a seed.
        root.Validators.Add(result =>
        {
            if (Whole(result, Seed, 1) + Whole(result, Seeds, 1) - 1 > int.MaxValue)
            {
                result.AddError($"--seed and --seeds run past the last seed, {int.MaxValue}.");
            }
        });
        root.SetAction(result => run(Options(result)));
        return root;
    }

    /// <summary>
    /// Runs the command on <paramref name="args"/>. A command line with an error is refused with exit code 1 and one
    /// line, whatever else it asks for (help and the version included), so a typo never passes unseen.
    /// </summary>
    public static int Invoke(string[] args, Func<SimOptions, int> run, InvocationConfiguration? configuration = null)
    {
        var parsed = Create(run).Parse(args);
        // Help and the version go on despite the rest of the line, as the library has them, but not past words they left unread.
        var problem = parsed.Errors.Count > 0 && parsed.Action is ParseErrorAction ? parsed.Errors[0].Message
            : parsed.UnmatchedTokens.Count > 0 ? $"Unrecognized command or argument '{parsed.UnmatchedTokens[0]}'."
            : null;
        if (problem is not null)
        {
            // Some of the library's messages list their choices a line each.
            var line = string.Join(' ', problem.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
            (configuration?.Error ?? Console.Error).WriteLine($"{line} See --help for the options.");
            return 1;
        }
        return parsed.Invoke(configuration);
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
        Events = result.GetValue(Events),
        Heirs = result.GetValue(Heirs),
        ReportDir = result.GetValue(Report),
        KeepWeeks = result.GetValue(Csv) is not null,
        AdvicePath = result.GetValue(WriteAdvice),
    };

    /// <summary>The option's whole number as given, its default when it is not given, 0 when it is no whole number (the library's error).</summary>
    private static long Whole(CommandResult result, Option<int> option, int absent) => result.GetResult(option) switch
    {
        null or { Tokens: [] } => absent,
        { Tokens: [var token] } when int.TryParse(token.Value, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out var n) => n,
        _ => 0,
    };

    private static Option<int> WithinCalendar(Option<int> option)
    {
        option.Validators.Add(result =>
        {
            if (result.Tokens is [var token]
                && int.TryParse(token.Value, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out var n)
                && n > MostYears)
            {
                result.AddError($"{option.Name} takes at most {MostYears} years: a life that starts in {Game.FirstDay.Year} cannot be played past the year {DateTime.MaxValue.Year}.");
            }
        });
        return option;
    }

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
