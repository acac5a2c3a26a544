using Korvath.Engine.Core;
using Korvath.Engine.Drawing;

namespace Korvath.Engine.Ui;

/// <summary>Lays its shown children out top to bottom in sibling order, each frame after the updates.</summary>
public sealed class VerticalList : Component
{
    public float Spacing { get; set; } = 8;
    public float Padding { get; set; }
    /// <summary>Children keep their own height; the list sets their position and width.</summary>
    public bool StretchWidth { get; set; } = true;

    public void Arrange()
    {
        var owner = Owner;
        var y = Padding;
        foreach (var child in owner.Children)
        {
            if (!child.ActiveSelf) continue;
            var r = child.Rect;
            child.Rect = new Rect(StretchWidth ? Padding : r.X, y, StretchWidth ? owner.Rect.W - 2 * Padding : r.W, r.H);
            y += r.H + Spacing;
        }
    }
}
