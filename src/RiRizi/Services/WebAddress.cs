namespace RiRiziTycoon.Services;

/// <summary>The only kind of address the game hands to a browser: an absolute http or https link.</summary>
public static class WebAddress
{
    public static bool TryParse(string? text, out Uri address)
    {
        if (Uri.TryCreate(text, UriKind.Absolute, out var parsed)
            && (parsed.Scheme == Uri.UriSchemeHttp || parsed.Scheme == Uri.UriSchemeHttps)
            && parsed.Host.Length > 0)
        {
            address = parsed;
            return true;
        }
        address = null!;
        return false;
    }

    public static bool IsWebAddress(string? text) => TryParse(text, out _);
}
