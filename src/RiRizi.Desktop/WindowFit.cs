using RiRiziTycoon.Services;

namespace RiRiziTycoon.Desktop;

/// <summary>The size the window opens at: the one kept in the settings, but never larger than the monitor it opens on.</summary>
internal static class WindowFit
{
    /// <summary>
    /// Limits the kept size to the monitor; a monitor the system cannot measure (0 or less) limits nothing. The
    /// smallest window stays the smallest, even on a monitor smaller than it.
    /// </summary>
    public static (int Width, int Height) Fit(int width, int height, int monitorWidth, int monitorHeight)
    {
        if (monitorWidth > 0)
        {
            width = Math.Min(width, monitorWidth);
        }
        if (monitorHeight > 0)
        {
            height = Math.Min(height, monitorHeight);
        }
        return (Math.Max(width, GameSettings.MinWindowWidth), Math.Max(height, GameSettings.MinWindowHeight));
    }
}
