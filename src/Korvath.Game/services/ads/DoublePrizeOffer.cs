using Korvath.Engine.Ui;
using Korvath.Game.Fight;
using Korvath.Game.Localization;

namespace Korvath.Game.Services;

/// <summary>
/// The result panel's reward button and its line of status: usable while an ad is ready and the
/// prize has not been doubled, never again once it has been in this arena.
/// </summary>
public sealed class DoublePrizeOffer(Button button, Text status, LocalizationTable texts)
{
    public bool Granted { get; private set; }

    public Button Button => button;

    /// <summary>An ad is ready: the offer opens, unless the prize was doubled already.</summary>
    public void Ready()
    {
        if (Granted) return;
        button.Interactable = true;
        status.Content = texts.Get("UI.Arena.DoublePrizeReady");
    }

    /// <summary>Doubles the prize once; false when it was doubled already or the fight refused.</summary>
    public bool Grant(FightingController controller)
    {
        if (Granted || !controller.DoublePrize()) return false;
        Granted = true;
        button.Interactable = false;
        status.Content = texts.Get("UI.Arena.PrizeDoubled");
        return true;
    }

    /// <summary>The ad was spent: the button waits for the next one to load.</summary>
    public void Waiting()
    {
        if (Granted) return;
        button.Interactable = false;
        status.Content = texts.Get("UI.Arena.DoublePrizeLoading");
    }

    /// <summary>The viewing ended without the reward; the button stays as it is.</summary>
    public void Missed(AdResult result)
    {
        if (!Granted) status.Content = texts.Get(result == AdResult.Failed ? "UI.Arena.DoublePrizeFailed" : "UI.Arena.DoublePrizeSkipped");
    }
}
