/*
 * Pairs an action with a screen part as plain data, so TutorialSequence can list a step's changes
 * in a table and apply them in order.
 */
namespace Korvath.Game.Tutorial;

/// <summary>One thing a step of the tutorial does to the screen.</summary>
public readonly record struct TutorialEffect(TutorialEffect.Kind What, TutorialPart Part)
{
    public enum Kind
    {
        Show,
        Hide,
        Raise,
        Lower,
        Enable,
        Disable,
        CatchTaps,
        ReleaseTaps,
    }

    public void ApplyTo(ITutorialScreen screen)
    {
        switch (What)
        {
            case Kind.Show or Kind.Hide: screen.Show(Part, What == Kind.Show); break;
            case Kind.Raise or Kind.Lower: screen.Raise(Part, What == Kind.Raise); break;
            case Kind.Enable or Kind.Disable: screen.SetInteractable(Part, What == Kind.Enable); break;
            // CatchTaps and ReleaseTaps land here and ignore Part; a new Kind without its own case
            // would release taps.
            default: screen.CatchTaps(What == Kind.CatchTaps); break;
        }
    }
}
