namespace RiRiziTycoon.Persistence;

/// <summary>A save, profile or settings file that cannot be read or written; the message is written for the player.</summary>
public sealed class GameDataException : Exception
{
    public GameDataException(string message)
        : base(message)
    {
    }

    public GameDataException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
