using Korvath.Engine.Core;
using Korvath.Game.State;

namespace Korvath.Game.Tutorial;

/// <summary>
/// The arena's part of the tutorial: the fight after the main screen's steps opens with a tooltip,
/// and the tutorial is over. It must start after the fight controller, which reads the step first.
/// </summary>
public sealed class ArenaTutorial : Behaviour
{
    public ScreenObject Tooltip = null!;

    protected override void Awake() => Tooltip.SetActive(false);

    protected override void Start()
    {
        if (App.Settings.GetInt(SettingsKeys.TutorialStep) != TutorialSequence.ArenaTip) return;
        Tooltip.SetActive(true);
        App.Settings.SetInt(SettingsKeys.TutorialStep, TutorialSequence.Off);
    }
}
