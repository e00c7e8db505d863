using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Services;

/// <summary>Opens links in the player's browser, and nothing but http and https links.</summary>
public static class Browser
{
    /// <summary>The platform's opener; none when running headless.</summary>
    public static IUrlOpener? Opener { get; set; }

    public static void Open(string address)
    {
        if (!WebAddress.TryParse(address, out var uri))
        {
            Log.Error($"Not opening \"{address}\": only http and https links are opened.");
            return;
        }
        if (Opener is null)
        {
            Log.Info($"No browser to open {uri.AbsoluteUri}");
            return;
        }
        Opener.Open(uri);
    }
}
