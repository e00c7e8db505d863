/*
 * Passes each message with its level to the sinks held by the current world, in the order they
 * were added.
 */
namespace RiRiziTycoon.Engine;

/// <summary>The debug log. Texts from the game are written exactly as given.</summary>
public static class Log
{
    private sealed class State
    {
        public readonly List<ILogSink> Sinks = [];
    }

    private static List<ILogSink> Sinks => World.Current.Get<State>().Sinks;

    public static void AddSink(ILogSink sink) => Sinks.Add(sink);

    /// <summary>
    /// Takes out one entry only, so a sink added twice still gets lines.
    /// </summary>
    public static void RemoveSink(ILogSink sink) => Sinks.Remove(sink);

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, string message)
    {
        // A sink must not add or remove sinks while writing, or this enumeration throws.
        foreach (var sink in Sinks)
        {
            sink.Write(level, message);
        }
    }
}
