using Korvath.Engine.Core;
using Korvath.Game.Services;

namespace Korvath.Game.Extras;

/// <summary>
/// Sharing on the desktop: the game's name and store page address go to the clipboard, a toast says
/// so, and the outcome is logged as the share sheet's would be.
/// </summary>
public sealed class Share : Behaviour
{
    public const string Subject = "Korvath";
    public const string ShareEvent = "social_share";
    public const string Target = "clipboard";

    /// <summary>The text a share copies.</summary>
    public static string TextFor(Uri address) => $"{Subject}: {address.AbsoluteUri}";

    public void TakeShare()
    {
        var game = GameContext.Of(App);
        game.Services.Analytics.LogEvent(ShareEvent);
        var copied = game.Services.Clipboard.SetText(TextFor(StorePage.Address(App.Settings, App.Log)));
        var texts = GameContext.Texts(App);
        Toast.Show(App, texts.Get(copied ? "UI.Extras.ShareCopied" : "UI.Extras.ShareFailed"));
        App.Log.Info($"Share result: {(copied ? "Shared" : "NotShared")}, selected app: {(copied ? Target : "")}");
    }
}
