using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Hosting;
using Korvath.Engine.Ui;

namespace Korvath.Game.Ui;

/// <summary>
/// Opens a tooltip on the popup layer below a control while the pointer rests on it (or presses
/// it), kept inside the canvas, and closes it when the pointer leaves.
/// </summary>
public sealed class HoverTooltip(Selectable target, ScreenObject tip, float width) : Behaviour
{
    public ScreenObject Tip => tip;

    protected override void Update()
    {
        var show = target.Look is ControlLook.Hover or ControlLook.Pressed && target.Owner.ActiveInHierarchy && !UnderWindow();
        if (show == tip.ActiveInHierarchy) return;
        var popups = App.Overlays.Popups;
        if (!show)
        {
            popups.Close(tip);
            return;
        }
        var anchor = target.Owner.WorldRect;
        var x = Math.Clamp(anchor.Center.X - width / 2, Theme.Margin, App.CanvasWidth - Theme.Margin - width);
        tip.Rect = new Rect(x, anchor.Bottom + Theme.Grid, width, tip.Rect.H);
        popups.Open(tip);
    }

    /// <summary>A window opened over the control hides its tip: the tip would sit on the window, and Escape would close it first.</summary>
    private bool UnderWindow()
    {
        if (App.Overlays.Windows.Top is not { } window) return false;
        for (var o = target.Owner; o is not null; o = o.Parent)
            if (o == window) return false;
        return true;
    }

    protected override void OnDisable()
    {
        if (tip.ActiveSelf && !tip.IsDestroyed) App.Overlays.Popups.Close(tip);
    }
}
