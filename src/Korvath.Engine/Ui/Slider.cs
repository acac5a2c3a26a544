using System.Numerics;
using Korvath.Engine.Drawing;

namespace Korvath.Engine.Ui;

/// <summary>
/// A horizontal slider: a thick track, a filled part, a round knob. Dragging raises grab, change and
/// release events; arrow keys raise a move event while it is focused.
/// </summary>
public sealed class Slider : Selectable
{
    private float _value;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }
    public bool ShowKnob { get; set; } = true;
    public Rgba TrackColour { get; set; } = new(40, 48, 72);
    public Rgba FillColour { get; set; } = new(224, 56, 62);
    public Rgba KnobColour { get; set; } = Rgba.White;
    public float TrackHeight { get; set; } = 10;
    /// <summary>The fill grows from the right end (a mirrored bar, the opponent's health).</summary>
    public bool FillsFromRight { get; set; }

    /// <summary>When off, the value may leave Min..Max (a health bar shows what is left, also below zero); the fill stays within the track.</summary>
    public bool ClampsValue { get; set; } = true;

    public event Action<Slider>? Grabbed;
    public event Action<float>? ValueChanged;
    public event Action<Slider>? Released;
    public event Action<MoveDirection>? Moved;

    public float Value
    {
        get => _value;
        set
        {
            var v = Limit(value);
            if (v.Equals(_value)) return;
            _value = v;
            ValueChanged?.Invoke(v);
        }
    }

    /// <summary>Sets the value without raising the change event.</summary>
    public void SetValueWithoutNotify(float value) => _value = Limit(value);

    private float Limit(float value)
    {
        var v = WholeNumbers ? MathF.Round(value) : value;
        return ClampsValue ? Math.Clamp(v, Math.Min(Min, Max), Math.Max(Min, Max)) : v;
    }

    public float Normalized => Max.Equals(Min) ? 0 : (Value - Min) / (Max - Min);

    internal void Grab() => Grabbed?.Invoke(this);
    internal void Release() => Released?.Invoke(this);
    internal void Move(MoveDirection direction) => Moved?.Invoke(direction);

    internal void DragTo(Vector2 point, Rect world)
    {
        var t = world.W <= 0 ? 0 : Math.Clamp((point.X - world.X) / world.W, 0, 1);
        Value = Min + t * (Max - Min);
    }

    public override void Draw(IPainter painter, in DrawContext ctx)
    {
        var r = ctx.Rect;
        var h = Math.Min(TrackHeight, r.H);
        var track = new Rect(r.X, r.Center.Y - h / 2, r.W, h);
        var look = ctx with { Look = Interactable ? Look : ControlLook.Normal };
        painter.FillRoundedRect(track, h / 2, look.Shade(TrackColour, Tint));
        var fillWidth = Math.Max(0, track.W * Math.Clamp(Normalized, 0, 1));
        var filled = FillsFromRight ? track with { X = track.Right - fillWidth, W = fillWidth } : track with { W = fillWidth };
        if (filled.W > 0.5f) painter.FillRoundedRect(filled, h / 2, look.Shade(FillColour, Tint));
        if (!ShowKnob) return;
        var knob = new Vector2(FillsFromRight ? filled.X : track.X + filled.W, track.Center.Y);
        painter.FillCircle(knob + new Vector2(0, 2), h * 1.05f, new Rgba(0, 0, 0, 80).MultiplyAlpha(ctx.Opacity));
        painter.FillCircle(knob, h * 1.05f, look.Shade(KnobColour, Tint));
        painter.FillCircle(knob, h * 0.45f, look.Shade(FillColour, Tint));
    }
}
