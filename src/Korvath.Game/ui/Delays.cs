using System.Collections;
using Korvath.Engine.Core;
using Korvath.Engine.Routines;

namespace Korvath.Game.Ui;

/// <summary>Runs actions after a wait on its scene's game clock; they go with its screen object.</summary>
public sealed class Delays : Behaviour
{
    public void After(double seconds, Action action) => StartRoutine(Run(seconds, action));

    private static IEnumerator Run(double seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
