using System.Numerics;
using Korvath.Engine.Core;

namespace Korvath.Engine.Ui;

/// <summary>
/// Scrolls its content child up and down inside its own object, which should clip its children:
/// the mouse wheel over it, or a press inside it dragged beyond a few pixels (that press then clicks
/// nothing). The content's top sits at the view's top when not scrolled; scrolling stops at its extent.
/// </summary>
public sealed class ScrollView(ScreenObject content) : Component
{
    private Vector2 _pressAt;
    private float _pressOffset;

    public ScreenObject Content { get; } = content;

    /// <summary>Canvas units per notch of the wheel.</summary>
    public float WheelStep { get; set; } = 48;

    /// <summary>How far a press must move before it becomes a drag.</summary>
    public float DragThreshold { get; set; } = 8;

    public bool Dragging { get; private set; }

    /// <summary>How far the content is scrolled up, from 0 to <see cref="MaxOffset"/>.</summary>
    public float Offset => -Content.Rect.Y;

    /// <summary>The content's height, or the bottom of its lowest shown child when that is lower.</summary>
    public float Extent
    {
        get
        {
            var bottom = Content.Rect.H;
            foreach (var child in Content.Children)
                if (child.ActiveSelf) bottom = Math.Max(bottom, child.Rect.Bottom);
            return bottom;
        }
    }

    public float MaxOffset => Math.Max(0, Extent - Owner.Rect.H);

    public void ScrollTo(float offset) => Content.Rect = Content.Rect with { Y = -Math.Clamp(offset, 0, MaxOffset) };

    public void ScrollBy(float delta) => ScrollTo(Offset + delta);

    internal void Press(Vector2 at)
    {
        _pressAt = at;
        _pressOffset = Offset;
        Dragging = false;
    }

    /// <summary>Follows the pointer once it has moved beyond the threshold; true while dragging.</summary>
    internal bool DragTo(Vector2 at)
    {
        if (!Dragging && Vector2.Distance(at, _pressAt) < DragThreshold) return false;
        Dragging = true;
        ScrollTo(_pressOffset - (at.Y - _pressAt.Y));
        return true;
    }

    internal void Release() => Dragging = false;
}
