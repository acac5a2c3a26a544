/*
 * Checks when a static layer's version changes and what the renderer gives the painter for such a
 * layer. Window builds the same small tree for each test: a window with a StaticLayer, and a child
 * with a text. Version tests compare the number before and after a change, while drawing tests put
 * the window under a root and let LayerProbe record layer rectangles and text positions. A part
 * marked with LivePart is left out of the version and drawn after the layer's own content.
 */
using System.Numerics;
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;

namespace Korvath.Engine.Tests.Ui;

public class StaticLayerTests
{
    private static (ScreenObject Window, Text Label, ScreenObject Child) Window()
    {
        var window = new ScreenObject("Window", new Rect(100, 50, 400, 300));
        window.AddComponent(new StaticLayer());
        var child = window.AddChild("Child", new Rect(10, 10, 100, 40));
        var label = child.AddComponent(new Text("Rank 100", 20, Rgba.White));
        return (window, label, child);
    }

    /// <summary>
    /// Each name must have a case in the switch below; one without would leave the window as it was
    /// and fail the final check.
    /// </summary>
    public static TheoryData<string> Changes => ["text", "hidden", "moved", "colour", "faded child"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void The_version_follows_what_the_layer_shows(string change)
    {
        var (window, label, child) = Window();
        var before = StaticLayer.Version(window);
        // Two reads with no change between them must agree, or the later inequality would prove
        // nothing about the change.
        Assert.Equal(before, StaticLayer.Version(window));
        switch (change)
        {
            case "text": label.Content = "Rank 99"; break;
            case "hidden": child.SetActive(false); break;
            case "moved": child.Rect = child.Rect.Offset(0, 8); break;
            case "colour": label.Colour = Rgba.Black; break;
            case "faded child": child.Opacity = 0.5f; break;
        }
        Assert.NotEqual(before, StaticLayer.Version(window));
    }

    [Fact]
    public void Fading_the_whole_layer_keeps_its_picture()
    {
        var (window, _, _) = Window();
        var before = StaticLayer.Version(window);
        // The layer's own opacity stays out of the version, unlike a child's opacity, which
        // changes it in the theory above.
        window.Opacity = 0.3f;
        Assert.Equal(before, StaticLayer.Version(window));
    }

    [Fact]
    public void The_renderer_hands_the_layer_to_the_painter_whole_with_a_margin_for_shadows_and_draws_it_in_place()
    {
        var (window, _, _) = Window();
        var root = new ScreenObject("Root", new Rect(0, 0, 1280, 720));
        root.Add(window);
        var painter = new LayerProbe();
        new SceneRenderer(new SpriteLibrary()).Draw(painter, [root]);
        var (key, rect) = Assert.Single(painter.Layers);
        // The window's rectangle (100, 50, 400, 300) grows by 16 on every side: 100 - 16 = 84, 50
        // - 16 = 34, 400 + 32 = 432 and 300 + 32 = 332.
        Assert.Equal((window.RequireComponent<StaticLayer>().Key, new Rect(84, 34, 432, 332)), (key, rect));
        // Middle-aligned in its 40-unit row: the 20-unit text starts 10 below the row.
        Assert.Equal([new Vector2(110, 70)], painter.Texts);
    }

    [Fact]
    public void A_live_part_changes_without_repainting_the_layer_and_is_drawn_over_it_in_place()
    {
        var (window, _, _) = Window();
        var holder = window.AddChild("Holder", new Rect(20, 100, 200, 60));
        // On screen the clock starts at x 100 + 20 + 10 = 130 and y 50 + 100 + 10 = 160; its text
        // is centred 10 lower, at 170.
        var clock = holder.AddChild("Clock", new Rect(10, 10, 100, 40));
        var countdown = clock.AddComponent(new Text("05:00", 20, Rgba.White));
        clock.AddComponent(new LivePart());
        var before = StaticLayer.Version(window);
        countdown.Content = "04:59";
        Assert.Equal(before, StaticLayer.Version(window));

        var root = new ScreenObject("Root", new Rect(0, 0, 1280, 720));
        root.Add(window);
        var painter = new LayerProbe();
        new SceneRenderer(new SpriteLibrary()).Draw(painter, [root]);
        // The layer's own text first (inside its picture), then the live one over it, at its place on the screen.
        Assert.Equal([new Vector2(110, 70), new Vector2(130, 170)], painter.Texts);
        // The holder is not live itself, yet hiding it must hide the live part beneath it, even
        // though that part is drawn apart from the layer. The recorded texts are cleared first
        // because the probe keeps adding to one list.
        holder.SetActive(false);
        painter.Texts.Clear();
        new SceneRenderer(new SpriteLibrary()).Draw(painter, [root]);
        Assert.Equal([new Vector2(110, 70)], painter.Texts);
    }

    /// <summary>Records the layers and where texts land; draws a layer at once, as a painter without textures would.</summary>
    private sealed class LayerProbe : NullPainter
    {
        public List<(string, Rect)> Layers { get; } = [];
        public List<Vector2> Texts { get; } = [];

        public override void Layer(string key, int version, Rect r, float opacity, Action<IPainter, Rect> draw)
        {
            Layers.Add((key, r));
            // Calling back at once with the same rectangle keeps the content in screen
            // coordinates, and ignoring the version means that every draw is recorded.
            draw(this, r);
        }

        public override void Text(string text, Vector2 position, float size, Rgba colour, FontWeight weight = FontWeight.Regular) => Texts.Add(position);
    }
}
