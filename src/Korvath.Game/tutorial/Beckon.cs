using Korvath.Engine.Core;

namespace Korvath.Game.Tutorial;

/// <summary>Fades its object gently in and out on game time, so a mark asking for a tap is noticed.</summary>
public sealed class Beckon : Behaviour
{
    public const double Period = 1.4;

    protected override void Update() =>
        Owner.Opacity = 0.65f + 0.35f * MathF.Cos((float)(App.Clock.Time % Period / Period * 2 * Math.PI));
}
