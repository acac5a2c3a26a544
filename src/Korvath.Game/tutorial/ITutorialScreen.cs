namespace Korvath.Game.Tutorial;

/// <summary>What the tutorial's steps do to the screen, so the steps run without one in a test.</summary>
public interface ITutorialScreen
{
    void Show(TutorialPart part, bool shown);

    /// <summary>Lifts the object above the dimming layer, where it takes taps; lowering puts it back under.</summary>
    void Raise(TutorialPart part, bool raised);

    void SetInteractable(TutorialPart part, bool interactable);

    /// <summary>When on, a tap anywhere on the dimming layer continues the tutorial.</summary>
    void CatchTaps(bool on);

    /// <summary>Shows the localized prompt of <paramref name="key"/> in the message panel.</summary>
    void Prompt(string key, int step);
}
