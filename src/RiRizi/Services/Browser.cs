using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Services;

/// <summary>Opens links in the player's browser, and nothing but http and https links.</summary>
public static class Browser
{
    public const string NoOpener = "this system has no way to open a browser";

    private sealed class State
    {
        public IUrlOpener? Opener;
    }

    private static State S => World.Current.Get<State>();

    /// <summary>The platform's opener; none when running headless.</summary>
    public static IUrlOpener? Opener { get => S.Opener; set => S.Opener = value; }

    /// <param name="failed">Gets why, when the link could not be opened in a browser.</param>
    public static void Open(string address, Action<string>? failed = null)
    {
        failed ??= _ => { };
        if (!WebAddress.TryParse(address, out var uri))
        {
            Log.Error($"Not opening \"{address}\": only http and https links are opened.");
            failed($"\"{address}\" is not an http or https link");
            return;
        }
        if (Opener is null)
        {
            Log.Info($"No browser to open {uri.AbsoluteUri}");
            failed(NoOpener);
            return;
        }
        Opener.Open(uri, problem =>
        {
            Log.Warning($"No browser opened {uri.AbsoluteUri}: {problem}");
            failed(problem);
        });
    }
}
