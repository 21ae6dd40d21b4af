namespace Kokpit.Platform;

/// <summary>
/// The one rule for addresses that come from outside (the player, the clipboard, a redirect):
/// only absolute http and https addresses are opened or fetched.
/// </summary>
public static class WebAddress
{
    private const int LoggedLength = 120;

    /// <summary>The address as a web address, or null with the reason it is refused.</summary>
    public static Uri? Parse(string? address, out string? refusal)
    {
        refusal = null;
        if (string.IsNullOrWhiteSpace(address))
        {
            refusal = "the address is empty";
            return null;
        }
        if (!Uri.TryCreate(address.Trim(), UriKind.Absolute, out var uri))
        {
            refusal = "it is not an absolute http or https address";
            return null;
        }
        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
        {
            refusal = $"only http and https addresses are allowed, not {uri.Scheme}:";
            return null;
        }
        if (string.IsNullOrEmpty(uri.Host))
        {
            refusal = "the address names no host";
            return null;
        }
        return uri;
    }

    /// <summary>
    /// The address as it may appear in a log line: one line, bounded, and without the parts that
    /// can carry secrets (user name and password, query, fragment).
    /// </summary>
    public static string ForLog(string? address)
    {
        if (address is null) return "(none)";
        string shown = Uri.TryCreate(address.Trim(), UriKind.Absolute, out var uri) && !string.IsNullOrEmpty(uri.Host)
            ? uri.GetComponents(UriComponents.SchemeAndServer | UriComponents.Path, UriFormat.UriEscaped)
            : address;
        var chars = shown.Select(static c => char.IsControl(c) ? ' ' : c).Take(LoggedLength + 1).ToArray();
        return chars.Length > LoggedLength ? new string(chars, 0, LoggedLength) + "..." : new string(chars);
    }
}
