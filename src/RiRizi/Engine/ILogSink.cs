namespace RiRiziTycoon.Engine;

/// <summary>Somewhere diagnostic lines go: the console, log.txt, or memory in tests.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}
