namespace RiRiziTycoon.Services;

/// <summary>The identifier of this kind of device, among those the second ad source is given.</summary>
internal static class AdPlatform
{
    /// <summary>The iOS identifier on an iPhone, the Android one everywhere else.</summary>
    public static string Choose(string android, string iOs) => OperatingSystem.IsIOS() ? iOs : android;
}
