namespace RiRiziTycoon.Sim;

/// <summary>The command line: plays the lives the options ask for and prints a table of how each ended.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        SimOptions options;
        try
        {
            options = SimOptions.Parse(args);
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine(SimOptions.Usage);
            return 2;
        }

        var output = Console.Out;
        // The game's own log goes to its file in the data folder; standard output is the table's.
        Console.SetOut(TextWriter.Null);
        using var csvFile = options.CsvPath is null ? null : new StreamWriter(options.CsvPath);
        var progress = new ProgressBar(Console.Error);
        var lives = SimRun.Play(options, csvFile is null ? null : new WeeklyCsv(csvFile), progress);
        progress.Finish();
        output.WriteLine(SummaryTable.Format(lives));
        return 0;
    }
}
