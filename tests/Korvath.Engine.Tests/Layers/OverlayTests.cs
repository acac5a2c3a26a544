/*
 * Checks the layers drawn above the scene: Windows, Popups and Tutorial, with the persistent layer
 * on top. Open moves an object into a layer and shows it, and windows and popups also join the
 * back stack that Escape closes from the top before the scene's own back action runs. The tests
 * cover that order, what an open window does to clicks, Tab and Enter, and how the stack follows
 * windows that are hidden, destroyed or cleared by a scene load.
 */
using Korvath.Engine.Tests.Support;
using System.Numerics;
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Hosting;
using Korvath.Engine.Input;
using Korvath.Engine.Ui;

namespace Korvath.Engine.Tests.Layers;

public class OverlayTests
{
    private static (HeadlessHost Host, List<string> Log) Live()
    {
        var log = new List<string>();
        // The second, empty scene is there so that a test can load scene 1 and watch the layers
        // being cleared.
        using var hostApp = TestApp.Started(s => TestApp.LoggingButtons(s, log, ("Behind", new Rect(100, 100, 200, 60))), _ => { });
        var host = hostApp.Host;
        return (host, log);
    }

    private static ScreenObject Window(string name, Rect rect, Action? onClick = null)
    {
        // Blocks input over its whole rectangle, so a click beside its button stops at the window
        // and does not reach the scene.
        var window = new ScreenObject(name, rect) { BlocksInput = true };
        window.AddChild(name + "Button", new Rect(0, 0, 100, 40)).AddComponent(new Button(onClick ?? (() => { })));
        return window;
    }

    [Fact]
    public void Layers_draw_and_take_input_in_a_fixed_order_with_the_transition_topmost()
    {
        var (host, _) = Live();
        var app = host.App;
        // The list runs from bottom to top, so the last entry is drawn over the others and is
        // asked for input first.
        Assert.Equal([app.Current!.Root, app.Overlays.Windows.Root, app.Overlays.Popups.Root, app.Overlays.Tutorial.Root, app.Persistent.Root],
            app.Layers);
        Assert.Equal(["Windows", "Popups", "Tutorial"], app.Overlays.InOrder.Select(l => l.Name));
    }

    [Fact]
    public void Escape_closes_the_top_window_first_then_the_next_and_only_then_runs_the_scene_back()
    {
        var (host, log) = Live();
        var overlays = host.App.Overlays;
        var closed = new List<string>();
        overlays.Windows.Closed += w => closed.Add(w.Name);
        overlays.Popups.Closed += w => closed.Add(w.Name);
        overlays.Windows.Open(Window("Stats", new Rect(0, 0, 600, 400)));
        overlays.Windows.Open(Window("Team", new Rect(0, 0, 600, 400)));
        overlays.Popups.Open(Window("Notice", new Rect(400, 300, 300, 100)));
        // The popup is above the windows whatever the order of opening.
        overlays.Windows.Open(overlays.Windows.Root.FindRequired("Stats"));

        host.Press(Key.Escape);
        Assert.Equal(["Notice"], closed);
        Assert.False(host.IsShown("Notice"));
        host.Press(Key.Escape);
        host.Press(Key.Escape);
        // Stats closes before Team although it was opened first, because opening it again raised
        // it to the top of its layer. Notice went first since popups lie above windows.
        Assert.Equal(["Notice", "Stats", "Team"], closed);
        Assert.Empty(log);
        host.Press(Key.Escape);
        Assert.Equal(["back"], log);
    }

    [Fact]
    public void A_window_covers_the_scene_and_its_own_buttons_take_the_clicks()
    {
        var (host, log) = Live();
        host.App.Overlays.Windows.Open(Window("Stats", new Rect(50, 50, 600, 400), () => log.Add("window")));
        // The point is over Behind and inside the window, but outside the window's own button,
        // which spans 50 to 150 by 50 to 90. Neither may log.
        host.Click(new Vector2(200, 130));
        Assert.Empty(log);
        host.Tap("StatsButton");
        Assert.Equal(["window"], log);
        host.App.Overlays.Windows.Close(host.FindShown("Stats"));
        host.Tap("Behind");
        Assert.Equal(["window", "Behind"], log);
    }

    [Fact]
    public void A_window_built_in_the_scene_moves_to_its_layer_and_keeps_running_while_the_scene_is_paused()
    {
        Counter? counter = null;
        ScreenObject? window = null;
        using var hostApp = TestApp.Started(s =>
        {
            window = s.Root.AddChild("Settings", new Rect(0, 0, 300, 300));
            counter = window.AddComponent(new Counter());
            // Built hidden in the scene, so the 30 updates counted below also prove that Open
            // activates the window.
            window.SetActive(false);
        });
        var host = hostApp.Host;
        host.App.Overlays.Popups.Open(window!);
        // Pauses only the current scene. The window now belongs to the layer's scene, whose time
        // runs on.
        host.App.Current!.Paused = true;
        host.RunFor(1);
        Assert.Same(host.App.Overlays.Popups.Scene, window!.Scene);
        Assert.Equal(30, counter!.Updates);
    }

    [Fact]
    public void A_window_closed_or_destroyed_by_other_means_leaves_the_back_stack()
    {
        var (host, log) = Live();
        var windows = host.App.Overlays.Windows;
        var a = windows.Open(Window("A", new Rect(0, 0, 10, 10)));
        var b = windows.Open(Window("B", new Rect(0, 0, 10, 10)));
        // One window is destroyed and the other hidden, both without Close. Neither may remain as
        // the top, or the Escape below would be spent on it and not reach the scene.
        b.Destroy();
        a.SetActive(false);
        Assert.Null(host.App.Overlays.Top);
        // Close returns false for a window that is no longer open, so closing it twice does no
        // harm.
        Assert.False(windows.Close(a));
        host.Press(Key.Escape);
        Assert.Equal(["back"], log);
    }

    [Fact]
    public void The_tutorial_layer_is_not_on_the_back_stack_and_a_scene_load_clears_every_layer()
    {
        var (host, log) = Live();
        var overlays = host.App.Overlays;
        var closed = 0;
        overlays.Tutorial.Closed += _ => closed++;
        overlays.Windows.Closed += _ => closed++;
        overlays.Tutorial.Open(Window("Hint", new Rect(0, 0, 10, 10)));
        // The hint is open but Escape passes it by and runs the scene's back action, leaving the
        // hint shown.
        host.Press(Key.Escape);
        Assert.Equal(["back"], log);
        Assert.True(host.IsShown("Hint"));

        var stats = overlays.Windows.Open(Window("Stats", new Rect(0, 0, 10, 10)));
        host.App.LoadScene(1);
        host.Step();
        Assert.True(stats.IsDestroyed);
        Assert.Null(host.Find("Hint"));
        Assert.Null(overlays.Top);
        // Clearing by a scene load does not raise Closed, so a handler that must also react to a
        // load cannot rely on that event.
        Assert.Equal(0, closed);
    }

    [Fact]
    public void Under_an_open_window_tab_stays_in_the_window_and_enter_does_not_confirm_the_scene()
    {
        var confirmed = 0;
        using var hostApp = TestApp.Started(s =>
        {
            s.Root.AddChild("SceneField", new Rect(0, 0, 100, 40)).AddComponent(new InputField());
            s.ConfirmAction = () => confirmed++;
        });
        var host = hostApp.Host;
        // Does not block input itself, so it is being open on the layer that keeps Tab and Enter
        // away from the scene.
        var popup = new ScreenObject("Rename", new Rect(400, 300, 300, 100));
        var field = popup.AddChild("NewName", new Rect(0, 0, 200, 40)).AddComponent(new InputField());
        host.App.Overlays.Popups.Open(popup);
        host.Press(Key.Tab);
        // The popup has a single field, so the second Tab must come back to it and not move on to
        // SceneField.
        host.Press(Key.Tab);
        host.Press(Key.Enter);
        Assert.Same(field, host.App.Input.Focused);
        Assert.Equal(0, confirmed);
    }
}
