namespace RiRiziTycoon.Services;

/// <summary>The only kind of address the game hands to a browser: an absolute http or https link with a host.</summary>
public static class WebAddress
{
    public static bool TryParse(string? text, out Uri address)
    {
        if (Uri.TryCreate(text, UriKind.Absolute, out var parsed) && IsWebAddress(parsed))
        {
            address = parsed;
            return true;
        }
        address = null!;
        return false;
    }

    public static bool IsWebAddress(string? text) => TryParse(text, out _);

    public static bool IsWebAddress(Uri address) =>
        address.IsAbsoluteUri
        && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps)
        && address.Host.Length > 0;
}
