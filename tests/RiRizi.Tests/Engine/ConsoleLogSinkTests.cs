using RiRiziTycoon.Engine;
using RiRiziTycoon.Tests.Support;

namespace RiRiziTycoon.Tests.Engine;

/// <summary>The console is for what needs a player's attention; the daily lines of a life stay in the file.</summary>
[Collection(ProcessWideCollection.Name)]
public sealed class ConsoleLogSinkTests
{
    [Theory]
    [InlineData(LogLevel.Info, false)]
    [InlineData(LogLevel.Warning, true)]
    [InlineData(LogLevel.Error, true)]
    public void Only_warnings_and_errors_reach_the_console_and_on_standard_error(LogLevel level, bool shown)
    {
        // Other tests may write to the console meanwhile: the line is told apart by a text of its own.
        var message = $"4.94E-07 {Guid.NewGuid()}";
        var (output, error) = (new StringWriter(), new StringWriter());
        var (oldOutput, oldError) = (Console.Out, Console.Error);
        Console.SetOut(output);
        Console.SetError(error);
        try
        {
            new ConsoleLogSink().Write(level, message);
        }
        finally
        {
            Console.SetOut(oldOutput);
            Console.SetError(oldError);
        }

        Assert.DoesNotContain(message, output.ToString());
        Assert.Equal(shown, error.ToString().Contains(message, StringComparison.Ordinal));
    }
}
