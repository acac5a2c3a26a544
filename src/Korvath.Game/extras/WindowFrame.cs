using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Hosting;
using Korvath.Engine.Ui;
using Korvath.Game.Ui;

namespace Korvath.Game.Extras;

/// <summary>
/// The frame the extras' windows share: a dimmed screen, a card over the main screen's content area
/// (the top bar stays in sight), its title and the round close cross of the main screen's windows;
/// Escape closes it too.
/// </summary>
public static class WindowFrame
{
    public static readonly Rect Card = Theme.Content;
    /// <summary>Where what the window holds may begin, under its title row.</summary>
    public const float BodyTop = 84;

    public static (ScreenObject Window, ScreenObject Card) Build(ScreenObject root, string name, string title)
    {
        var shade = root.AddChild(name, new Rect(0, 0, App.CanvasWidth, App.CanvasHeight));
        shade.BlocksInput = true;
        shade.AddComponent(new Panel(Theme.Night.WithAlpha(0.78f)));
        var frame = Widgets.Panel(shade, name + "Card", Card);
        frame.BlocksInput = true;
        Widgets.Label(frame, name + "Title", new Rect(32, 24, Card.W / 2, 40), title, Theme.TitleSize - 4, Theme.Text, weight: FontWeight.Bold);
        RoundButtons.Close(frame, name + "Close", new Rect(Card.W - 72, 24, 44, 44), () => root.Scene!.App.Overlays.Windows.Close(shade));
        shade.SetActive(false);
        return (shade, frame);
    }
}
