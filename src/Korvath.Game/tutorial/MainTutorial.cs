using Korvath.Engine.Core;
using Korvath.Game.State;

namespace Korvath.Game.Tutorial;

/// <summary>
/// The guided tutorial of the main screen, so far only its rule for the start-up: reaching the main
/// screen marks the installation as past its first run, so a later start keeps the fighter.
/// </summary>
public sealed class MainTutorial : Behaviour
{
    protected override void Start() => App.Settings.SetInt(SettingsKeys.FirstRun, 1);
}
