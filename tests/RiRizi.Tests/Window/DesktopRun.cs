using System.Diagnostics;
using System.Text;

namespace RiRiziTycoon.Tests.Window;

/// <summary>One run of the real desktop program as a child process, with its exit code and output.</summary>
public sealed record DesktopRun(int ExitCode, string Output)
{
    /// <summary>Long enough for a slow software-rendered display; a run that takes longer has hung.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    /// <param name="environment">Variables to set for the child; a null value removes the variable.</param>
    /// <summary>
    /// Settings for <paramref name="dataDir"/> with life events off, so a script that waits for days plays the rules'
    /// own game, as the headless tests do; the surprises would hold the days it waits for.
    /// </summary>
    public static string WithoutLifeEvents(string dataDir)
    {
        Directory.CreateDirectory(dataDir);
        File.WriteAllText(Path.Combine(dataDir, RiRiziTycoon.Services.GameSettings.FileName), """{ "LifeEvents": false }""");
        return dataDir;
    }

    /// <param name="errorTo">A file the child's standard error goes to, such as /dev/full; null to read it with the output.</param>
    public static DesktopRun Start(IEnumerable<string> arguments, IReadOnlyDictionary<string, string?> environment, string? errorTo = null) =>
        StartProgram("RiRizi.Desktop.dll", arguments, environment, errorTo);

    /// <summary>As <see cref="Start"/>, for any program built beside the tests (the simulator's "RiRizi.Sim.dll").</summary>
    public static DesktopRun StartProgram(string dll, IEnumerable<string> arguments, IReadOnlyDictionary<string, string?> environment, string? errorTo = null)
    {
        // The program is built beside the tests, since they reference it.
        var program = Path.Combine(AppContext.BaseDirectory, dll);
        var start = new ProcessStartInfo(errorTo is null ? "dotnet" : "/bin/sh")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = errorTo is null,
            UseShellExecute = false,
        };
        if (errorTo is not null)
        {
            // The shell points the program's standard error at the file and then becomes the program.
            foreach (var word in new[] { "-c", "exec \"$@\" 2>\"$0\"", errorTo, "dotnet" })
            {
                start.ArgumentList.Add(word);
            }
        }
        start.ArgumentList.Add(program);
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }
        foreach (var (name, value) in environment)
        {
            if (value is null)
            {
                start.Environment.Remove(name);
            }
            else
            {
                start.Environment[name] = value;
            }
        }
        var output = new StringBuilder();
        using var process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, e) => Append(output, e.Data);
        process.ErrorDataReceived += (_, e) => Append(output, e.Data);
        process.Start();
        process.BeginOutputReadLine();
        if (errorTo is null)
        {
            process.BeginErrorReadLine();
        }
        if (!process.WaitForExit(Patience))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            return new DesktopRun(-1, $"The program did not finish within {Patience}.\n{Text(output)}");
        }
        process.WaitForExit();
        return new DesktopRun(process.ExitCode, Text(output));
    }

    private static void Append(StringBuilder output, string? line)
    {
        if (line is not null)
        {
            lock (output)
            {
                output.AppendLine(line);
            }
        }
    }

    private static string Text(StringBuilder output)
    {
        lock (output)
        {
            return output.ToString();
        }
    }
}
