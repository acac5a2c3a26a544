using System.Globalization;
using Korvath.Engine.Core;
using Korvath.Engine.Ui;

namespace Korvath.Game.Fight;

/// <summary>Prints a health bar's value as a whole number beside it.</summary>
public sealed class HealthNumber(Slider bar, Text label) : Behaviour
{
    private int _shown = int.MinValue;

    protected override void Update()
    {
        var value = (int)MathF.Round(bar.Value);
        if (value == _shown) return;
        _shown = value;
        label.Content = value.ToString(CultureInfo.InvariantCulture);
    }
}
