using Korvath.Engine.Core;
using Korvath.Engine.Ui;

namespace Korvath.Game.Ui;

/// <summary>Fills a bar over a time on the game clock: the start-up's two seconds.</summary>
public sealed class ProgressFill(Slider bar, double seconds) : Behaviour
{
    protected override void Start() =>
        App.Tweens.Float(() => bar.Value, v => bar.Value = v, bar.Max, seconds, Owner, Engine.Tweens.Easing.InOutQuad);
}
