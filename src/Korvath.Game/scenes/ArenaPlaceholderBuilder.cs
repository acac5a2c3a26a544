/*
 * Shows a backdrop and one button for scene 3, which OnlineController.StartOnlineFight opens after
 * storing its opponent; the button only changes back to scene 2, the main screen.
 */
using Korvath.Engine.Core;
using Korvath.Engine.Hosting;

namespace Korvath.Game.Scenes;

/// <summary>Scene 3 until the arena lands.</summary>
public sealed class ArenaPlaceholderBuilder : ISceneBuilder
{
    public int Index => 3;
    public string Name => "arena";

    public void Build(Scene scene)
    {
        var app = scene.App;
        Ui.Widgets.Backdrop(scene.Root);
        Ui.Widgets.Button(scene.Root, "BackButton", new Engine.Drawing.Rect(490, 330, 300, 60),
            GameContext.Texts(app).Get("UI.Arena.Back"), () => GameContext.Of(app).Scenes.ChangeScene(2), primary: true);
    }
}
