/*
 * Checks App.Modal, which narrows input to an allowed set of controls and keys until End is called
 * or a scene loads. Pointer input still picks the topmost control at the point, looking past the
 * dimming cover, and only then asks whether that control is allowed. Keys have their own list, so
 * allowing a button does not let typing through. Live supplies a started scene with two logging
 * buttons and a text field.
 */
using Korvath.Engine.Tests.Support;
using System.Numerics;
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Hosting;
using Korvath.Engine.Input;
using Korvath.Engine.Ui;

namespace Korvath.Engine.Tests.Input;

public class ModalTests
{
    private static (HeadlessHost Host, List<string> Log) Live()
    {
        var log = new List<string>();
        using var hostApp = TestApp.Started(s =>
        {
            TestApp.LoggingButtons(s, log, ("Train", new Rect(100, 100, 200, 60)), ("Fight", new Rect(400, 100, 200, 60)));
            s.Root.AddChild("Name", new Rect(100, 300, 200, 40)).AddComponent(new InputField());
        });
        var host = hostApp.Host;
        return (host, log);
    }

    [Fact]
    public void Only_the_allowed_control_takes_a_click_even_under_the_dimming_cover()
    {
        var (host, log) = Live();
        // The cover blocks input over the whole canvas and lies above the scene, so a press that
        // gets through to Fight does so by the modal's permission.
        var dim = host.App.Overlays.Tutorial.Open(new ScreenObject("Dim", new Rect(0, 0, 1280, 720)) { BlocksInput = true });
        host.App.Modal.Allow(host.Get<Button>("Fight"));

        // This is a point on Train. Click presses it silently, whereas Tap refuses a control that
        // it cannot reach.
        host.Click(new Vector2(200, 130));
        Assert.Throws<InvalidOperationException>(() => host.Tap("Train"));
        host.Tap("Fight");
        Assert.Equal(["Fight"], log);

        host.App.Modal.End();
        // Both steps are needed: ending the modal lifts the restriction, but the open cover would
        // still block Train.
        host.App.Overlays.Tutorial.Close(dim);
        host.Tap("Train");
        Assert.Equal(["Fight", "Train"], log);
    }

    [Fact]
    public void Under_the_cover_a_click_goes_to_the_topmost_control_at_the_point_and_only_when_it_is_allowed()
    {
        var log = new List<string>();
        using var app = TestApp.Started(s =>
        {
            // A row that is one control, with a button drawn over its right end, and a badge over its left end.
            var row = s.Root.AddChild("Row", new Rect(100, 100, 600, 80));
            row.AddComponent(new Button(() => log.Add("Row")));
            row.AddChild("Boost", new Rect(400, 10, 160, 60)).AddComponent(new Button(() => log.Add("Boost")));
            s.Root.AddChild("Badge", new Rect(100, 100, 80, 80)).AddComponent(new Button(() => log.Add("Badge")));
        });
        var host = app.Host;
        host.App.Overlays.Tutorial.Open(new ScreenObject("Dim", new Rect(0, 0, 1280, 720)) { BlocksInput = true });
        host.App.Modal.Allow(host.Get<Button>("Row"), host.Get<Button>("Boost"));

        // The row spans x 100 to 700, Boost 500 to 660 and Badge 100 to 180. So x 580 meets Boost
        // and x 300 the row. At x 140 Badge is topmost but not allowed, and the click is dropped
        // instead of falling through to the row.
        host.Click(new Vector2(580, 140));
        host.Click(new Vector2(300, 140));
        host.Click(new Vector2(140, 140));
        Assert.Equal(["Boost", "Row"], log);
    }

    [Fact]
    public void Keys_and_typing_are_held_unless_allowed()
    {
        var (host, log) = Live();
        var field = host.Get<InputField>("Name");
        host.App.Input.Focus(field);
        host.App.Overlays.Windows.Open(new ScreenObject("Stats", new Rect(0, 0, 10, 10)));
        host.App.Modal.Allow(host.Get<Button>("Fight"));
        host.App.Modal.AllowKeys(Key.Enter);

        host.Type("Ivan");
        // Without the modal, these presses could close the open window or run the scene's back
        // action. The checks below show that focus, window and log are unchanged.
        host.Press(Key.Escape);
        host.Press(Key.Escape);
        Assert.Equal("", field.Text);
        Assert.Same(field, host.App.Input.Focused);
        Assert.NotNull(host.App.Overlays.Top);
        Assert.Empty(log);

        host.App.Modal.End();
        host.Press(Key.Escape);
        host.Press(Key.Escape);
        host.Press(Key.Escape);
        Assert.Null(host.App.Overlays.Top);
        // Three presses give just one "back", because an open window has to close before Escape
        // reaches the scene.
        Assert.Equal(["back"], log);
    }

    [Fact]
    public void A_scene_load_ends_the_modal()
    {
        var (host, _) = Live();
        host.App.Modal.Allow(host.Get<Button>("Fight"));
        host.App.LoadScene(0);
        // The modal ends when the load is carried out in this frame. The tap below then works on
        // Train, which was not in the allowed set.
        host.Step();
        Assert.False(host.App.Modal.IsActive);
        host.Tap("Train");
    }
}
