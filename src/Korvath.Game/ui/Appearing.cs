using Korvath.Engine.Core;

namespace Korvath.Game.Ui;

/// <summary>Runs an action each time its object is shown, so a label can follow a setting changed elsewhere.</summary>
public sealed class Appearing(Action shown) : Behaviour
{
    protected override void OnEnable() => shown();
}
