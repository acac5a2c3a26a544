using Korvath.Engine.Core;
using Korvath.Engine.Ui;

namespace Korvath.Game.Fight;

/// <summary>A tactic slider's keyboard move: left puts it back to 100.</summary>
public sealed class TacticSlider : Behaviour
{
    public void OnMove(MoveDirection direction)
    {
        if (direction == MoveDirection.Left) Owner.RequireComponent<Slider>().Value = 100;
    }
}
