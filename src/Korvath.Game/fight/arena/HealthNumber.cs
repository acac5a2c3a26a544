using Korvath.Engine.Core;
using Korvath.Engine.Ui;
using Korvath.Game.Localization;

namespace Korvath.Game.Fight;

/// <summary>Prints a health bar as "306 / 320": the whole value (below zero as it is) and the bar's maximum.</summary>
public sealed class HealthNumber(Slider bar, Text label, LocalizationTable texts) : Behaviour
{
    private (int Value, int Max) _shown = (int.MinValue, int.MinValue);

    protected override void Update()
    {
        var shown = ((int)MathF.Round(bar.Value), (int)MathF.Round(bar.Max));
        if (shown == _shown) return;
        _shown = shown;
        label.Content = Numbers.Whole(shown.Item1, texts) + " / " + Numbers.Whole(shown.Item2, texts);
    }
}
