using Korvath.Game.Scenes.Hub;
using Korvath.Game.State;

namespace Korvath.Game.Tests.Support;

/// <summary>The main screen's tutorial as a new player walks it: each control it lights, tapped in turn.</summary>
public static class TutorialWalk
{
    /// <summary>What each step asks the player to tap, with the step it moves on from.</summary>
    public static readonly (int Step, string Control)[] Taps =
    [
        (5, "AgentUpgrade"),
        (6, "Slot1Button"),
        (6, "Coach1Buy"),
        (7, "Slot1Button"),
        (7, "Slot1BoostButton"),
        (8, "Slot1Button"),
        (9, "FighterButton"),
        (10, HubTutorial.Technique),
        (11, "LevelUp"),
        (12, "TechniqueCardClose"),
        (13, "RaycastPanel"),
    ];

    public static int Step(this TestGame game) => game.Settings.GetInt(SettingsKeys.TutorialStep);

    /// <summary>Taps through the tutorial, letting each window settle; <paramref name="before"/> sees every tap first.</summary>
    public static TestGame WalkTutorial(this TestGame game, Action<int, string>? before = null)
    {
        foreach (var (step, control) in Taps)
        {
            Assert.Equal(step, game.Step());
            game.Host.RunUntil(() => game.Host.IsShown(control), 2, control);
            game.Host.RunFor(0.3);
            before?.Invoke(step, control);
            game.Host.Tap(control);
        }
        return game;
    }
}
