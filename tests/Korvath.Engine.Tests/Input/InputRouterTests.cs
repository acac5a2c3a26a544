/*
 * Checks how pointer and key input finds its control: the topmost hit wins, covers block, clipping
 * parents cut off what they do not show, and Tab, typing and Enter follow the focus. Started gives
 * a scene that is already live, so the tests can send input straight away. Tap aims at an object
 * by name and throws when that control cannot take the tap, while Click presses a bare canvas
 * point, whatever is there.
 */
using Korvath.Engine.Tests.Support;
using System.Numerics;
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Input;
using Korvath.Engine.Ui;

namespace Korvath.Engine.Tests.Input;

public class InputRouterTests
{
    [Fact]
    public void A_tap_clicks_the_topmost_button_and_an_input_blocking_cover_stops_it()
    {
        var clicks = 0;
        ScreenObject? cover = null;
        using var hostApp = TestApp.Started(s =>
        {
            s.Root.AddChild("Button", new Rect(100, 100, 200, 60)).AddComponent(new Button(() => clicks++));
            cover = s.Root.AddChild("Cover", new Rect(0, 0, 1280, 720));
            cover.BlocksInput = true;
            cover.SetActive(false);
        });
        var host = hostApp.Host;
        host.Tap("Button");
        Assert.Equal(1, clicks);
        cover!.SetActive(true);
        // The point lies inside the button, which spans 100 to 300 by 100 to 160. Click is used
        // because the press is meant to hit the cover, and Tap would be aimed at the button.
        host.Click(new Vector2(200, 130));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_disabled_button_ignores_taps()
    {
        var clicks = 0;
        Button? button = null;
        using var hostApp = TestApp.Started(s => button = s.Root.AddChild("B", new Rect(0, 0, 50, 50)).AddComponent(new Button(() => clicks++)));
        var host = hostApp.Host;
        button!.Interactable = false;
        Assert.Throws<InvalidOperationException>(() => host.Tap("B"));
        // Click reports false and skips the action, so the disabled state also holds for a direct
        // call that bypasses the router.
        Assert.False(button.Click());
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Tab_moves_between_fields_typing_fills_the_focused_one_and_enter_confirms()
    {
        var confirmed = 0;
        using var hostApp = TestApp.Started(s =>
        {
            s.Root.AddChild("A", new Rect(0, 0, 100, 40)).AddComponent(new InputField());
            // The filter works per character: of "2x5" the x is dropped, leaving "25", and
            // Backspace then leaves "2".
            s.Root.AddChild("N", new Rect(0, 50, 100, 40)).AddComponent(new InputField { Accepts = char.IsDigit });
            s.ConfirmAction = () => confirmed++;
        });
        var host = hostApp.Host;
        // Nothing has the focus yet, so the first Tab goes to field A and the second moves on to
        // N.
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
        using var hostApp = TestApp.Started(s =>
        {
            var slider = s.Root.AddChild("S", new Rect(100, 100, 200, 20)).AddComponent(new Slider { Min = 0, Max = 200, WholeNumbers = true });
            slider.Grabbed += _ => events.Add("grab");
            slider.ValueChanged += v => events.Add($"change {v}");
            slider.Released += _ => events.Add("release");
        });
        var host = hostApp.Host;
        // The track runs from x 100 to 300, so x 150 is a quarter of the way and gives 50 of 200.
        // A click without movement still raises all three events.
        host.Click(new Vector2(150, 110));
        Assert.Equal(["grab", "change 50", "release"], events);
    }

    /// <summary>
    /// Outer shows y 100 to 300, Inner only 100 to 200, and the row itself reaches 500. So y 130 is
    /// inside both clips, 230 is cut by Inner alone and 330 by both.
    /// </summary>
    [Theory]
    [InlineData(150, 130, true)]
    [InlineData(150, 230, false)]
    [InlineData(150, 330, false)]
    public void A_control_is_hit_only_where_its_clipping_parents_show_it(float x, float y, bool hit)
    {
        var clicks = 0;
        using var hostApp = TestApp.Started(s =>
        {
            var outer = s.Root.AddChild("Outer", new Rect(100, 100, 300, 200));
            outer.ClipChildren = true;
            var inner = outer.AddChild("Inner", new Rect(0, 0, 300, 100));
            inner.ClipChildren = true;
            // Tall enough to reach past both clips; below it a plain button of the scene.
            inner.AddChild("Row", new Rect(0, 0, 300, 400)).AddComponent(new Button(() => clicks++));
        });
        var host = hostApp.Host;
        // The hit test is asked directly as well, so a miss means that no control was found, not
        // just that the button did not fire.
        Assert.Equal(hit, InputRouter.HitTest(new Vector2(x, y), host.App.Layers) is not null);
        host.Click(new Vector2(x, y));
        Assert.Equal(hit ? 1 : 0, clicks);
    }

    [Fact]
    public void A_click_outside_a_clipping_list_reaches_the_control_under_it()
    {
        var clicks = new List<string>();
        using var hostApp = TestApp.Started(s =>
        {
            s.Root.AddChild("Under", new Rect(100, 250, 200, 60)).AddComponent(new Button(() => clicks.Add("under")));
            var list = s.Root.AddChild("List", new Rect(100, 100, 200, 100));
            list.ClipChildren = true;
            // Offset 150 in a list at y 100 puts the row at 250 to 310, exactly over Under but
            // below the list's visible end at 200. Added later, it would take the tap if clipping
            // were ignored.
            list.AddChild("Row", new Rect(0, 150, 200, 60)).AddComponent(new Button(() => clicks.Add("row")));
        });
        var host = hostApp.Host;
        host.Tap("Under");
        Assert.Equal(["under"], clicks);
    }
}
