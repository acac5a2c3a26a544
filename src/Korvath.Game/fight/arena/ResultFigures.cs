using Korvath.Engine.Core;
using Korvath.Engine.Ui;
using Korvath.Game.Localization;

namespace Korvath.Game.Fight;

/// <summary>
/// The result panel's figures: rounds fought, strikes, damage both ways, and the record before and
/// after the fight (read from the fighter before the fight and again once it is settled).
/// </summary>
public sealed class ResultFigures(FightingController controller, Text rounds, Text strikes, Text dealt, Text taken, Text record,
    LocalizationTable texts) : Behaviour
{
    private string? _before;
    private bool _filled;

    protected override void Update()
    {
        if (controller.Fight is not { } fight || controller.Stats is not { } stats) return;
        _before ??= FigureTexts.Record(controller.Player.fighter);
        if (_filled || fight.Outcome is not { } outcome) return;
        _filled = true;
        var total = stats.Total;
        rounds.Content = Numbers.Whole(Math.Min(outcome.Round, Fight.Rounds), texts);
        strikes.Content = FigureTexts.Strikes(total, texts);
        dealt.Content = FigureTexts.Damage(total.DamageDealt, texts);
        taken.Content = FigureTexts.Damage(total.DamageTaken, texts);
        record.Content = _before + "  →  " + FigureTexts.Record(controller.Player.fighter);
    }
}
