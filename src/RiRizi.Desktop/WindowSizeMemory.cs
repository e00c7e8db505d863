using RiRiziTycoon.Services;

namespace RiRiziTycoon.Desktop;

/// <summary>Keeps the size the player gives the window in the settings, so the next start opens at that size.</summary>
internal sealed class WindowSizeMemory(GameSettings settings)
{
    private bool changed;

    /// <summary>
    /// Takes the window's size after a resize. A fullscreen window says nothing about the size the player chose, and a
    /// size below the smallest window is kept at that smallest size.
    /// </summary>
    public void Resized(int width, int height, bool fullscreen)
    {
        if (fullscreen)
        {
            return;
        }
        width = Math.Clamp(width, GameSettings.MinWindowWidth, GameSettings.MaxWindowWidth);
        height = Math.Clamp(height, GameSettings.MinWindowHeight, GameSettings.MaxWindowHeight);
        if (width == settings.WindowWidth && height == settings.WindowHeight)
        {
            return;
        }
        settings.WindowWidth = width;
        settings.WindowHeight = height;
        changed = true;
    }

    /// <summary>Writes the settings once, on the way out, if the size changed since the start.</summary>
    public void Keep()
    {
        if (changed && settings.Save())
        {
            changed = false;
        }
    }
}
