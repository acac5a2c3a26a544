/*
 * Show fills the panel with one round's figures and Hide only deactivates it, so the texts keep
 * their last values.
 */
using System.Globalization;
using Korvath.Engine.Core;
using Korvath.Engine.Ui;
using Korvath.Game.Localization;

namespace Korvath.Game.Fight;

/// <summary>The round break's lower third: what the player did in the round that just ended.</summary>
public sealed class RoundSummary(Text title, Text strikes, Text dealt, Text taken, Text takedowns, LocalizationTable texts) : Behaviour
{
    protected override void Awake() => Owner.SetActive(false);

    public void Show(FightFigures round, int number)
    {
        // A number below 1 hides the panel, though its texts are still filled below.
        Owner.SetActive(number >= 1);
        // The localized text is a format string that receives the round number as {0}; a missing
        // key gives an empty title.
        title.Content = string.Format(CultureInfo.InvariantCulture, texts.Get("UI.Arena.RoundSummary"), number);
        strikes.Content = FigureTexts.Strikes(round, texts);
        dealt.Content = FigureTexts.Damage(round.DamageDealt, texts);
        taken.Content = FigureTexts.Damage(round.DamageTaken, texts);
        takedowns.Content = FigureTexts.Takedowns(round, texts);
    }

    public void Hide() => Owner.SetActive(false);
}
