using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;

namespace Korvath.Game.Ui;

/// <summary>A button in a role colour (green to collect or hire, gold to boost), flat and muted while it cannot be used.</summary>
public static class ColouredButton
{
    public static ScreenObject Build(ScreenObject parent, string name, Rect rect, string label, Action onClick, Rgba colour, float size = Theme.BodySize)
    {
        var obj = Widgets.Button(parent, name, rect, label, onClick, size: size);
        Paint(obj, colour, usable: true);
        return obj;
    }

    /// <summary>
    /// The usable look is a gradient of the colour; the unusable one is flat slate, so the control's
    /// faded look shows one even shape.
    /// </summary>
    public static void Paint(ScreenObject button, Rgba colour, bool usable)
    {
        var panel = button.RequireComponent<Panel>();
        // Gold is light: dark letters read on it.
        if (button.Find("Label")?.GetComponent<Text>() is { } label) label.Colour = usable && colour == Theme.Gold ? Theme.Night : usable ? Theme.Text : Theme.Muted;
        panel.Top = usable ? colour.Lighten(0.1f) : Theme.SlateTop;
        panel.Bottom = usable ? colour.Scale(0.7f) : Theme.SlateTop;
        panel.Border = usable ? colour.Lighten(0.3f) : Theme.Line;
        panel.Shadow = usable ? 6 : 0;
    }
}
