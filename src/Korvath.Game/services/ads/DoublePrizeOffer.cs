using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Fight;
using Korvath.Game.Localization;
using Korvath.Game.Ui;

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
        Say("UI.Arena.DoublePrizeReady", Theme.Gold);
    }

    /// <summary>Doubles the prize once; false when it was doubled already or the fight refused.</summary>
    public bool Grant(FightingController controller)
    {
        if (Granted || !controller.DoublePrize()) return false;
        Granted = true;
        button.Interactable = false;
        Say("UI.Arena.PrizeDoubled", Theme.Green);
        return true;
    }

    /// <summary>The ad was spent: the button waits for the next one to load.</summary>
    public void Waiting()
    {
        if (Granted) return;
        button.Interactable = false;
        Say("UI.Arena.DoublePrizeLoading", Theme.Muted);
    }

    /// <summary>The viewing ended without the reward; the button stays as it is.</summary>
    public void Missed(AdResult result)
    {
        if (!Granted) Say(result == AdResult.Failed ? "UI.Arena.DoublePrizeFailed" : "UI.Arena.DoublePrizeSkipped", Theme.Muted);
    }

    // A usable button wears the gold of the prize it offers.
    private void Say(string key, Rgba colour)
    {
        status.Content = texts.Get(key);
        status.Colour = colour;
        if (button.Owner.GetComponent<Panel>() is { } look) look.Border = button.Interactable ? Theme.Gold : Theme.Line;
    }
}
