namespace RiRiziTycoon.Engine;

public enum LogLevel
{
    Info,

    /// <summary>Something the player may want to know about: the game went on, in a lesser way.</summary>
    Warning,
    Error,
}
