/*
 * Polls the controller each frame and rewrites the title, its colour and the reason only when the
 * outcome differs from the last one shown.
 */
using Korvath.Engine.Core;
using Korvath.Engine.Ui;
using Korvath.Game.Localization;

namespace Korvath.Game.Fight;

/// <summary>Names the outcome on the result panel once the fight has one.</summary>
public sealed class ResultTitle(FightingController controller, Text title, Text how, LocalizationTable texts) : Behaviour
{
    private FinishState? _shown;

    protected override void Update()
    {
        // An outcome that returns to null leaves the last texts in place.
        if (controller.Outcome == _shown || controller.Outcome is not { } outcome) return;
        _shown = outcome;
        // Every outcome but Win reads as a defeat.
        title.Content = texts.Get(outcome == FinishState.Win ? "UI.Arena.Victory" : "UI.Arena.Defeat");
        title.Colour = outcome == FinishState.Win ? Ui.Theme.Gold : Ui.Theme.RedCorner;
        how.Content = texts.Get(controller.DecidedOnHealth ? "UI.Arena.Decision" : "UI.Arena.Knockout");
    }
}
