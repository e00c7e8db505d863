using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Services;

/// <summary>What the second ad source's scripts share: the identifier of this kind of device, and the show-failure line.</summary>
internal static class AdPlatform
{
    /// <summary>The iOS identifier on an iPhone, the Android one everywhere else.</summary>
    public static string Choose(string android, string iOs) => OperatingSystem.IsIOS() ? iOs : android;

    public static void LogShowFailure(string adUnitId, AdError error, string message) =>
        Log.Info($"Error showing Ad Unit {adUnitId}: {error} - {message}");
}
