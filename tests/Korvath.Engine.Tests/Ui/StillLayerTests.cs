/*
 * Checks that a still layer is painted once, copied on later frames, and painted again only when
 * something it shows has changed. Arena builds a scene whose layer holds a backdrop picture and
 * the look of a card that lives elsewhere in the tree, under Hud. Each Frame draws that scene on
 * one CachingPainter, whose Copies and Fills tell the tests how often the layer was shown and what
 * each painting filled.
 */
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Tests.Support;
using Korvath.Engine.Ui;

namespace Korvath.Engine.Tests.Ui;

public class StillLayerTests
{
    private static readonly Rect Canvas = new(0, 0, 1280, 720);

    /// <summary>A backdrop sprite that marks where it was painted.</summary>
    private sealed class Backdrop : ISprite
    {
        public void Draw(IPainter painter, Rect r, Rgba tint) => painter.FillRect(r, tint);
    }

    public sealed class Arena
    {
        public Arena()
        {
            Sprites.Register("backdrop", new Backdrop());
            var still = Root.AddChild("Still", Canvas).AddComponent(new StillLayer("still").Picture("backdrop", Canvas));
            // Hud's y of 20 adds to the card's own 0, so the card's look is expected at (24, 20)
            // on the canvas.
            Hud = Root.AddChild("Hud", new Rect(0, 20, 1280, 84));
            Card = Hud.AddChild("Card", new Rect(24, 0, 460, 84));
            still.Look(Card, new Panel(Rgba.White));
            // A live child of the card: drawn every frame as usual, never into the layer.
            Card.AddChild("Bar", new Rect(20, 50, 420, 22)).AddComponent(new Panel(Rgba.White));
        }

        public ScreenObject Root { get; } = new("Root", Canvas);
        public ScreenObject Hud { get; }
        public ScreenObject Card { get; }
        public SpriteLibrary Sprites { get; } = new();
        public CachingPainter Painter { get; } = new();

        /// <summary>
        /// The renderer is new for each frame while the painter and the scene stay, so nothing kept
        /// in a renderer can account for a reused layer.
        /// </summary>
        public void Frame() => new SceneRenderer(Sprites).Draw(Painter, [Root]);
    }

    [Fact]
    public void The_layer_is_painted_once_with_its_pictures_then_its_looks_where_their_owners_are()
    {
        var arena = new Arena();
        for (var i = 0; i < 5; i++) arena.Frame();

        Assert.Equal(5, arena.Painter.Copies);
        // One painting serves all five frames. The bar is a panel too, but its rectangle must not
        // appear among the fills.
        var fill = Assert.Single(arena.Painter.Fills);
        Assert.Equal([Canvas, new Rect(24, 20, 460, 84)], fill);
    }

    /// <summary>
    /// Each row gives a change and the rectangles expected in the second painting. Hiding the card
    /// or its parent, or fading it to 0, drops its look; at half opacity the rectangle is the same
    /// but the layer must still be repainted.
    /// </summary>
    public static TheoryData<string, Action<Arena>, Rect[]> Changes => new()
    {
        { "moved", a => a.Card.Rect = a.Card.Rect with { X = 30 }, [Canvas, new Rect(30, 20, 460, 84)] },
        { "its parent moved", a => a.Hud.Rect = a.Hud.Rect with { Y = 10 }, [Canvas, new Rect(24, 10, 460, 84)] },
        { "hidden", a => a.Card.SetActive(false), [Canvas] },
        { "its parent hidden", a => a.Hud.SetActive(false), [Canvas] },
        { "faded out", a => a.Card.Opacity = 0, [Canvas] },
        { "half faded", a => a.Card.Opacity = 0.5f, [Canvas, new Rect(24, 20, 460, 84)] },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void The_layer_is_painted_anew_when_the_owner_of_a_look_is(string change, Action<Arena> apply, Rect[] painted)
    {
        var arena = new Arena();
        arena.Frame();
        apply(arena);
        arena.Frame();
        // The frame after the change repaints the layer and this one must reuse it, so two
        // paintings are expected over three frames.
        arena.Frame();

        Assert.True(arena.Painter.Fills.Count == 2, change);
        Assert.Equal(painted, arena.Painter.Fills[1]);
    }

    [Fact]
    public void Undoing_a_change_shows_the_layer_as_it_was()
    {
        var arena = new Arena();
        var layer = arena.Root.FindRequired("Still").RequireComponent<StillLayer>();
        var before = layer.CacheKey;
        arena.Card.SetActive(false);
        Assert.NotEqual(before, layer.CacheKey);
        arena.Card.SetActive(true);
        // The key follows the present state and does not count changes, so hiding and showing the
        // card leads back to the same key.
        Assert.Equal(before, layer.CacheKey);
    }
}
