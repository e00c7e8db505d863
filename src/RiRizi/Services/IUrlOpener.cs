namespace RiRiziTycoon.Services;

/// <summary>Hands a web address to the player's browser; the platform supplies it.</summary>
public interface IUrlOpener
{
    void Open(Uri address);
}
