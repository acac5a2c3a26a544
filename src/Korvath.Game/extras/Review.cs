using Korvath.Engine.Core;
using Korvath.Game.Services;

namespace Korvath.Game.Extras;

/// <summary>Opens the game's store page in the desktop's browser, so the player can rate the game.</summary>
public sealed class Review : Behaviour
{
    public void OpenGP()
    {
        var address = StorePage.Address(App.Settings, App.Log);
        var opened = GameContext.Of(App).Services.Opener.Open(address);
        App.Log.Info($"Store page {(opened ? "opened" : "not opened")}: {address.AbsoluteUri}");
        if (!opened) Toast.Show(App, GameContext.Texts(App).Get("UI.Extras.ReviewFailed"));
    }
}
