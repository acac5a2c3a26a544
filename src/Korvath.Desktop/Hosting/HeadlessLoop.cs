using Korvath.Desktop.Scripting;
using Korvath.Engine.Input;

namespace Korvath.Desktop.Hosting;

/// <summary>
/// The same scenes and script with no window, at full speed: frames of 1/30 s of game time, one after
/// another. Screenshots have nothing to show and are skipped; the run ends when the script does.
/// </summary>
public sealed class HeadlessLoop(GameRun run, IReadOnlyList<ScriptStep> steps)
{
    private const double Step = 1.0 / 30;

    public void Run()
    {
        var app = run.App;
        var input = new InputFrame();
        var script = new ScriptRunner(steps, path => run.Log.Info($"No window to take {path} from"));
        while (!app.QuitRequested)
        {
            script.BeforeFrame(app, input);
            if (script.QuitRequested || script.Done)
            {
                app.Quit();
                break;
            }
            app.Frame(Step, input);
            input.Clear();
            script.AfterDraw();
        }
    }
}
