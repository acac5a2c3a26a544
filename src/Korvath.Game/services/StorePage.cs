using Korvath.Engine.Platform;
using Korvath.Game.State;

namespace Korvath.Game.Services;

/// <summary>
/// The game's store page address: the setting "store_page", or the default. It leaves the game
/// (the clipboard, the desktop's opener), so only a plain https address of a named host is taken;
/// anything else is logged and the default used.
/// </summary>
public static class StorePage
{
    public const string Default = "https://korvath.example/store";

    private const int LongestAddress = 2048;

    public static Uri Address(ISettingsStore settings, ILog log)
    {
        var configured = settings.GetString(SettingsKeys.StorePage);
        if (configured.Length == 0) return new Uri(Default);
        if (TryParse(configured, out var address)) return address;
        log.Warn($"The store page setting is not a plain https address and is not used: {configured.Length} characters");
        return new Uri(Default);
    }

    public static bool TryParse(string text, out Uri address)
    {
        address = null!;
        if (text.Length is 0 or > LongestAddress || text.Any(c => char.IsControl(c) || char.IsWhiteSpace(c))) return false;
        if (!Uri.TryCreate(text, UriKind.Absolute, out var uri)) return false;
        if (uri.Scheme != Uri.UriSchemeHttps || uri.UserInfo.Length > 0 || uri.HostNameType != UriHostNameType.Dns || !uri.IsDefaultPort) return false;
        address = uri;
        return true;
    }
}
