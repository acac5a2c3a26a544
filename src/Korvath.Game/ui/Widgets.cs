using System.Numerics;
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;

namespace Korvath.Game.Ui;

/// <summary>The building blocks every screen is assembled from, so they all share one look.</summary>
public static class Widgets
{
    public static ScreenObject Label(ScreenObject parent, string name, Rect rect, string text, float size = Theme.BodySize,
        Rgba? colour = null, TextAlign align = TextAlign.Left, FontWeight weight = FontWeight.Regular)
    {
        var obj = parent.AddChild(name, rect);
        obj.AddComponent(new Text(text, size, colour ?? Theme.Text, align, weight));
        return obj;
    }

    /// <summary>A card: slate gradient, rounded corners, a lighter top edge and a soft shadow.</summary>
    public static ScreenObject Panel(ScreenObject parent, string name, Rect rect, float radius = Theme.Radius)
    {
        var obj = parent.AddChild(name, rect);
        obj.AddComponent(Card(radius));
        return obj;
    }

    /// <summary>A card whose look is painted with a still layer: the object holds its place and children, the layer its look.</summary>
    public static ScreenObject StillPanel(ScreenObject parent, string name, Rect rect, StillLayer still)
    {
        var obj = parent.AddChild(name, rect);
        still.Look(obj, Card(Theme.Radius));
        return obj;
    }

    private static Panel Card(float radius) => new(Theme.SlateTop, Theme.SlateBottom, radius)
    {
        TopEdge = Theme.Line.Lighten(0.25f),
        Border = Theme.Line,
        Shadow = 10,
    };

    /// <summary>A button with a centred label; the primary one of a screen is larger and in the accent colour.</summary>
    public static ScreenObject Button(ScreenObject parent, string name, Rect rect, string label, Action onClick,
        bool primary = false, float size = Theme.BodySize)
    {
        var obj = parent.AddChild(name, rect);
        var top = primary ? Theme.RedCorner.Lighten(0.12f) : Theme.SlateTop.Lighten(0.08f);
        var bottom = primary ? Theme.RedCorner.Scale(0.8f) : Theme.SlateBottom;
        obj.AddComponent(new Panel(top, bottom, Math.Min(Theme.Radius, rect.H / 2))
        {
            Border = primary ? Theme.RedCorner.Lighten(0.3f) : Theme.Line,
            Shadow = primary ? 8 : 4,
        });
        obj.AddComponent(new Button(onClick));
        Label(obj, "Label", new Rect(0, 0, rect.W, rect.H), label, size, Theme.Text, TextAlign.Center, FontWeight.Bold);
        return obj;
    }

    /// <summary>A round arrow button for carousels.</summary>
    public static ScreenObject Arrow(ScreenObject parent, string name, Vector2 centre, bool right, Action onClick)
    {
        const float size = 56;
        var obj = parent.AddChild(name, new Rect(centre.X - size / 2, centre.Y - size / 2, size, size));
        obj.AddComponent(new Panel(Theme.SlateTop.Lighten(0.1f), Theme.SlateBottom, size / 2) { Border = Theme.Line, Shadow = 4 });
        obj.AddComponent(new Button(onClick));
        obj.AddComponent(new CustomGraphic((p, ctx) =>
        {
            var c = ctx.Rect.Center;
            var d = right ? 1 : -1;
            p.FillTriangle(c + new Vector2(9 * d, 0), c + new Vector2(-6 * d, -11), c + new Vector2(-6 * d, 11), ctx.Shade(Theme.Text, Rgba.White));
        }));
        return obj;
    }

    public static ScreenObject Input(ScreenObject parent, string name, Rect rect, string placeholder, bool numeric, int limit)
    {
        var obj = parent.AddChild(name, rect);
        obj.AddComponent(new InputField
        {
            Placeholder = placeholder,
            CharacterLimit = limit,
            Accepts = numeric ? ch => char.IsDigit(ch) || ch is '-' or '+' or ' ' : null,
            TextColour = Theme.Text,
            PlaceholderColour = Theme.Muted,
            BoxTop = Theme.Night.Lighten(0.04f),
            BoxBottom = Theme.SlateBottom,
            BorderColour = Theme.Line,
            FocusColour = Theme.RedCorner,
        });
        return obj;
    }

    /// <summary>The fight-night backdrop, lit in the given corner colour (blue by default).</summary>
    public static ScreenObject Backdrop(ScreenObject parent, Rgba? glow = null)
    {
        var obj = parent.AddChild("Backdrop", new Rect(0, 0, 1280, 720));
        obj.AddComponent(new Image(Art.Brand.BackdropSprite.Id(glow ?? Theme.BlueCorner)));
        return obj;
    }

    /// <summary>A bust on a card: the cut at the chest fades into the card instead of floating on it.</summary>
    /// <param name="under">The card's colour where the bust ends.</param>
    public static Image Bust(ScreenObject parent, string name, Rect rect, string spriteId, Rgba under)
    {
        var image = parent.AddChild(name, rect).AddComponent(new Image(spriteId));
        parent.AddChild(name + "Fade", new Rect(rect.X, rect.Bottom - 64, rect.W, 66))
            .AddComponent(new Panel(under.WithAlpha(0), under, 0));
        return image;
    }

    /// <summary>The colour of a card panel at a height inside it.</summary>
    public static Rgba CardColourAt(float y, float height) => Rgba.Lerp(Theme.SlateTop, Theme.SlateBottom, y / height);

    /// <summary>A drawn icon of the sprite library.</summary>
    public static Image Icon(ScreenObject parent, string name, Rect rect, string spriteId) =>
        parent.AddChild(name, rect).AddComponent(new Image(spriteId));

    /// <summary>A wrapped paragraph, top-aligned.</summary>
    public static ScreenObject Paragraph(ScreenObject parent, string name, Rect rect, string text, float size = Theme.BodySize, Rgba? colour = null)
    {
        var obj = Label(parent, name, rect, text, size, colour ?? Theme.Muted);
        var t = obj.RequireComponent<Text>();
        t.Wrap = true;
        t.VAlign = VerticalAlign.Top;
        return obj;
    }

    /// <summary>
    /// What covers a locked thing: a dimming veil, a padlock and the reason ("Agent level 3"). It
    /// catches the clicks meant for what it covers. With a detail, the padlock, the reason and the
    /// detail stand on a plate in the middle that hides what is behind it.
    /// </summary>
    public static ScreenObject LockMark(ScreenObject parent, string name, Rect rect, string reason, float radius = Theme.Radius, string? detail = null)
    {
        var obj = parent.AddChild(name, rect);
        obj.AddComponent(new Panel(Theme.Night.WithAlpha(0.72f), radius));
        obj.BlocksInput = true;
        var middle = rect.H / 2;
        var holder = obj;
        var width = rect.W;
        if (detail is not null)
        {
            holder = obj.AddChild(name + "Plate", new Rect(24, middle - 44, rect.W - 48, 232));
            holder.AddComponent(new Panel(Theme.SlateTop, Theme.SlateBottom, Theme.Radius) { Border = Theme.Line, Shadow = 6 });
            width = holder.Rect.W;
            middle = 84;
            Paragraph(holder, name + "Detail", new Rect(20, 136, width - 40, 72), detail, Theme.SmallSize, Theme.Muted)
                .RequireComponent<Text>().Align = TextAlign.Center;
        }
        Icon(holder, name + "Icon", new Rect(width / 2 - 24, middle - 56, 48, 48), Art.Icons.PadlockSprite.Id);
        Label(holder, name + "Reason", new Rect(8, middle, width - 16, 32), reason, Theme.BodySize, Theme.Text, TextAlign.Center, FontWeight.Bold);
        return obj;
    }
}
