using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Hosting;
using Korvath.Engine.Ui;
using Korvath.Game.Ui;

namespace Korvath.Game.Extras;

/// <summary>The frame the extras' windows share: a dimmed screen, a card with its title and a close control (Escape closes it too).</summary>
public static class WindowFrame
{
    public static (ScreenObject Window, ScreenObject Card) Build(ScreenObject root, string name, Rect card, string title, string closeLabel)
    {
        var shade = root.AddChild(name, new Rect(0, 0, App.CanvasWidth, App.CanvasHeight));
        shade.BlocksInput = true;
        shade.AddComponent(new Panel(Theme.Night.WithAlpha(0.82f)));
        var frame = Widgets.Panel(shade, name + "Card", card);
        // Inset by the corner radius, so the accent follows the card's rounded top.
        frame.AddChild(name + "Accent", new Rect(Theme.Radius, 0, card.W - 2 * Theme.Radius, 4)).AddComponent(new Panel(Theme.Gold, 2));
        Widgets.Label(frame, name + "Title", new Rect(Theme.Margin + 8, 20, card.W / 2, 48), title, Theme.TitleSize - 8, Theme.Text, weight: FontWeight.Bold);
        Widgets.Button(frame, name + "Close", new Rect(card.W - Theme.Margin - 136, 24, 136, 44), closeLabel, () => root.Scene!.App.Overlays.Windows.Close(shade),
            size: Theme.SmallSize);
        shade.SetActive(false);
        return (shade, frame);
    }
}
