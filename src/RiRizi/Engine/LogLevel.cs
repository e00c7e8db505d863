namespace RiRiziTycoon.Engine;

public enum LogLevel
{
    Info,
    Error,
}
