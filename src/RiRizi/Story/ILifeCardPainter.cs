namespace RiRiziTycoon.Story;

/// <summary>Paints the picture card of an ended life into a PNG file; only a renderer can, so the window supplies one.</summary>
public interface ILifeCardPainter
{
    /// <summary>Writes the card of <paramref name="life"/>, with the picture <paramref name="avatarSprite"/>, to <paramref name="path"/>.</summary>
    /// <exception cref="IOException">The file could not be written.</exception>
    void Paint(EndedLife life, string avatarSprite, string path);
}
