namespace RiRiziTycoon.Engine;

/// <summary>The key-value store's file could not be read or written; the message is written for the player.</summary>
public sealed class KeyValueStoreException : Exception
{
    public KeyValueStoreException(string message)
        : base(message)
    {
    }

    public KeyValueStoreException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
