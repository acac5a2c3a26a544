using System.Numerics;
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Input;
using Korvath.Engine.Ui;
using Korvath.Engine.Tests.Support;

namespace Korvath.Engine.Tests.Input;

public class InputRouterTests
{
    [Fact]
    public void A_tap_clicks_the_topmost_button_and_an_input_blocking_cover_stops_it()
    {
        var clicks = 0;
        ScreenObject? cover = null;
        using var app = TestApp.Create(s =>
        {
            s.Root.AddChild("Button", new Rect(100, 100, 200, 60)).AddComponent(new Button(() => clicks++));
            cover = s.Root.AddChild("Cover", new Rect(0, 0, 1280, 720));
            cover.BlocksInput = true;
            cover.SetActive(false);
        });
        var host = app.Host;
        host.App.LoadScene(0);
        host.Step();
        host.Tap("Button");
        Assert.Equal(1, clicks);
        cover!.SetActive(true);
        host.Click(new Vector2(200, 130));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_disabled_button_ignores_taps()
    {
        var clicks = 0;
        Button? button = null;
        using var app = TestApp.Create(s => button = s.Root.AddChild("B", new Rect(0, 0, 50, 50)).AddComponent(new Button(() => clicks++)));
        var host = app.Host;
        host.App.LoadScene(0);
        host.Step();
        button!.Interactable = false;
        Assert.Throws<InvalidOperationException>(() => host.Tap("B"));
        Assert.False(button.Click());
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Tab_moves_between_fields_typing_fills_the_focused_one_and_enter_confirms()
    {
        var confirmed = 0;
        using var app = TestApp.Create(s =>
        {
            s.Root.AddChild("A", new Rect(0, 0, 100, 40)).AddComponent(new InputField());
            s.Root.AddChild("N", new Rect(0, 50, 100, 40)).AddComponent(new InputField { Accepts = char.IsDigit });
            s.ConfirmAction = () => confirmed++;
        });
        var host = app.Host;
        host.App.LoadScene(0);
        host.Step();
        host.Press(Key.Tab);
        host.Type("Ivan");
        host.Press(Key.Tab);
        host.Type("2x5");
        host.Press(Key.Backspace);
        host.Press(Key.Enter);
        Assert.Equal("Ivan", host.Get<InputField>("A").Text);
        Assert.Equal("2", host.Get<InputField>("N").Text);
        Assert.Equal(1, confirmed);
    }

    [Fact]
    public void Dragging_a_slider_raises_grab_change_and_release_in_that_order()
    {
        var events = new List<string>();
        using var app = TestApp.Create(s =>
        {
            var slider = s.Root.AddChild("S", new Rect(100, 100, 200, 20)).AddComponent(new Slider { Min = 0, Max = 200, WholeNumbers = true });
            slider.Grabbed += _ => events.Add("grab");
            slider.ValueChanged += v => events.Add($"change {v}");
            slider.Released += _ => events.Add("release");
        });
        var host = app.Host;
        host.App.LoadScene(0);
        host.Step();
        host.Click(new Vector2(150, 110));
        Assert.Equal(["grab", "change 50", "release"], events);
    }
}
