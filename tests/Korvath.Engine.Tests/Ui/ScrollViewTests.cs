/*
 * Drives a scrolling log with simulated wheel turns, drags and clicks, and checks the offset, the
 * content's position and which rows were clicked. Live builds a fresh scene for each call, and
 * every row's button adds its own number to the shared click list. The view's corner is at (100,
 * 100), so the pointer positions in the tests are screen positions, not positions within the log.
 */
using Korvath.Engine.Tests.Support;
using System.Numerics;
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Hosting;
using Korvath.Engine.Ui;

namespace Korvath.Engine.Tests.Ui;

public class ScrollViewTests
{
    // A 200-high view over ten 60-high rows laid out by a vertical list: 600 high, so 400 to scroll.
    private static (HeadlessHost Host, ScrollView View, List<int> Clicks) Live()
    {
        var clicks = new List<int>();
        ScrollView? view = null;
        using var hostApp = TestApp.Started(s =>
        {
            var viewport = s.Root.AddChild("Log", new Rect(100, 100, 300, 200));
            viewport.ClipChildren = true;
            var content = viewport.AddChild("Lines", new Rect(0, 0, 300, 0));
            content.AddComponent(new VerticalList { Spacing = 0 });
            for (var i = 0; i < 10; i++)
            {
                // Each button needs its own copy: a lambda over i would see the loop's final
                // value, and every row would report 10.
                var n = i;
                content.AddChild($"Line{i}", new Rect(0, 0, 300, 60)).AddComponent(new Button(() => clicks.Add(n)));
            }
            view = viewport.AddComponent(new ScrollView(content));
        });
        var host = hostApp.Host;
        return (host, view!, clicks);
    }

    /// <summary>
    /// One notch moves 48 units, and negative notches scroll down: -3 gives 144. The last two rows
    /// pass the ends, where -20 would give 960 but stops at 400, and 2 would give -96 but stops at
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(-1, 48)]
    [InlineData(-3, 144)]
    [InlineData(-20, 400)]
    [InlineData(2, 0)]
    public void The_wheel_scrolls_the_content_within_its_extent(float notches, float offset)
    {
        var (host, view, _) = Live();
        host.Wheel(new Vector2(200, 200), notches);
        Assert.Equal(offset, view.Offset);
        Assert.Equal(-offset, view.Content.Rect.Y);
    }

    [Fact]
    public void The_wheel_outside_the_view_does_nothing()
    {
        var (host, view, _) = Live();
        host.Wheel(new Vector2(600, 200), -3);
        Assert.Equal(0, view.Offset);
    }

    [Fact]
    public void A_drag_scrolls_with_the_pointer_and_clicks_nothing()
    {
        var (host, view, clicks) = Live();
        host.Drag(new Vector2(200, 250), new Vector2(200, 130));
        Assert.Equal(120, view.Offset);
        Assert.Empty(clicks);
        // Dragging down 580 units would take the offset of 120 far below zero, so it stops at 0.
        host.Drag(new Vector2(200, 120), new Vector2(200, 700));
        Assert.Equal(0, view.Offset);
    }

    [Fact]
    public void A_press_that_moves_less_than_the_threshold_still_clicks_and_scrolled_rows_are_hit_where_they_are_shown()
    {
        var (host, view, clicks) = Live();
        // The pointer moves 3 across and 4 down, 5 units in all, which still counts as a click.
        host.Drag(new Vector2(200, 130), new Vector2(203, 134));
        Assert.Equal([0], clicks);
        view.ScrollTo(120);
        // Line 2 now sits at the top of the view; line 0 is scrolled out and clipped away.
        host.Click(new Vector2(200, 130));
        Assert.Equal([0, 2], clicks);
        Assert.Null(host.App.Input.ControlAt(new Vector2(200, 30)));
    }
}
