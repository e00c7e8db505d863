namespace RiRiziTycoon.Engine;

/// <summary>
/// Writes warnings and errors to standard error. Everything else, such as the daily lines of a running life, is
/// for log.txt only: a player starting the game from a terminal sees only what needs their attention.
/// </summary>
public sealed class ConsoleLogSink : ILogSink
{
    public void Write(LogLevel level, string message)
    {
        if (level >= LogLevel.Warning)
        {
            Console.Error.WriteLine(message);
        }
    }
}
