namespace RiRiziTycoon.Services;

/// <summary>Hands a web address to the player's browser; the platform supplies it.</summary>
public interface IUrlOpener
{
    /// <summary>
    /// Opens <paramref name="address"/>; when no browser could be opened, now or once the desktop's opener has
    /// answered, <paramref name="failed"/> gets why, on the main thread.
    /// </summary>
    void Open(Uri address, Action<string> failed);
}
