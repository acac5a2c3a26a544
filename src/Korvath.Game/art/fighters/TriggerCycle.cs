using System.Collections;
using Korvath.Engine.Animation;
using Korvath.Engine.Core;
using Korvath.Engine.Routines;
using Korvath.Engine.Ui;

namespace Korvath.Game.Art.Fighters;

/// <summary>The gallery's show: fires each trigger in turn on every figure and names it, round and round.</summary>
public sealed class TriggerCycle(IReadOnlyList<Animator> figures, Text caption, IReadOnlyList<string> triggers, double every = 1.2) : Behaviour
{
    /// <summary>Index of the trigger shown last.</summary>
    public int Shown { get; private set; } = -1;

    protected override void OnEnable() => StartRoutine(Run());

    /// <summary>Switched off, the show stops firing and leaves the figures to whoever drives them.</summary>
    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator Run()
    {
        while (true)
        {
            Shown = (Shown + 1) % triggers.Count;
            var trigger = triggers[Shown];
            caption.Content = trigger;
            foreach (var figure in figures) figure.SetTrigger(trigger);
            yield return Wait.Seconds(every);
        }
    }
}
