namespace TaxiShift.Engine.Device;

/// <summary>Checks addresses before the game hands them to the system.</summary>
public static class WebAddress
{
    /// <summary>True only for an absolute http or https address.</summary>
    public static bool IsWebPage(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);
}
