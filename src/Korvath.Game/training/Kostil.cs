using Korvath.Engine.Core;

namespace Korvath.Game.Training;

/// <summary>Shows the training slots with its own screen object and hides them with it, which ends their countdowns.</summary>
public sealed class Kostil : Behaviour
{
    public List<ScreenObject> activeTrainUI = [];

    protected override void OnEnable()
    {
        foreach (var slot in activeTrainUI) slot.SetActive(true);
    }

    protected override void OnDisable()
    {
        foreach (var slot in activeTrainUI) slot.SetActive(false);
    }
}
