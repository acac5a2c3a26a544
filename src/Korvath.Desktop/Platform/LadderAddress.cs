namespace Korvath.Desktop.Platform;

/// <summary>A ladder server's address as the player gives it: an absolute http or https address with no user or password in it, nothing else.</summary>
public static class LadderAddress
{
    public static Uri? Parse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text) || !Uri.TryCreate(text.Trim(), UriKind.Absolute, out var uri)) return null;
        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps) return null;
        // The address is logged and shown: it must not carry a password.
        if (uri.UserInfo.Length > 0) return null;
        // The client's routes are relative to the address: it must end in a slash to keep its path.
        return uri.AbsolutePath.EndsWith('/') ? uri : new Uri(uri + "/");
    }
}
