namespace RiRiziTycoon.Desktop;

/// <summary>Whether a window can be opened at all, checked before anything touches the data folder.</summary>
internal static class DisplayCheck
{
    public const string Message =
        "RiRizi Tycoon needs a desktop display. Start it from a desktop session, or run it under xvfb-run.";

    /// <summary>On Linux and the BSDs a window needs an X11 or Wayland display; elsewhere there always is one.</summary>
    public static bool HasDisplay(Func<string, string?> environment, bool usesX11OrWayland)
    {
        if (!usesX11OrWayland)
        {
            return true;
        }
        return !string.IsNullOrEmpty(environment("DISPLAY")) || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"));
    }
}
