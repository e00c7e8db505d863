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

    /// <summary>
    /// What stops the window from opening, or null: no display at all, or a DISPLAY that names no X server that
    /// answers (the window opens on X, so a Wayland session reaches it through DISPLAY too).
    /// </summary>
    public static string? Problem(Func<string, string?> environment, bool usesX11OrWayland, Func<string, bool> canOpenX)
    {
        if (!HasDisplay(environment, usesX11OrWayland))
        {
            return Message;
        }
        var display = environment("DISPLAY");
        return usesX11OrWayland && !string.IsNullOrEmpty(display) && !canOpenX(display)
            ? $"The display {display} named by DISPLAY does not answer. " + Message
            : null;
    }
}
