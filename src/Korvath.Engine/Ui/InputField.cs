using System.Numerics;
using Korvath.Engine.Drawing;

namespace Korvath.Engine.Ui;

/// <summary>A one-line text box: typed text, a placeholder hint, a caret while focused.</summary>
public sealed class InputField : Selectable
{
    private string _text = "";

    public string Text
    {
        get => _text;
        set
        {
            value ??= "";
            if (CharacterLimit > 0) value = TextElements.Take(value, CharacterLimit);
            if (_text == value) return;
            _text = value;
            Changed?.Invoke(value);
        }
    }

    public string Placeholder { get; set; } = "";
    /// <summary>The most characters the field holds, counted as a reader sees them (an emoji is one).</summary>
    public int CharacterLimit { get; set; }
    /// <summary>When set, only characters it accepts can be typed (digits for a number field).</summary>
    public Func<char, bool>? Accepts { get; set; }
    public bool Focused { get; internal set; }
    public float Size { get; set; } = 22;
    public Rgba TextColour { get; set; } = Rgba.White;
    public Rgba PlaceholderColour { get; set; } = new(154, 163, 189);
    public Rgba BoxTop { get; set; } = new(20, 25, 42);
    public Rgba BoxBottom { get; set; } = new(26, 32, 51);
    public Rgba BorderColour { get; set; } = new(51, 64, 106);
    public Rgba FocusColour { get; set; } = new(224, 56, 62);
    public double CaretTime { get; set; }

    public event Action<string>? Changed;
    public event Action<string>? Submitted;

    /// <summary>Adds typed or pasted text as far as the field takes it: no control characters, only accepted ones, up to the limit.</summary>
    public void Type(string typed)
    {
        foreach (var element in TextElements.Of(typed))
        {
            if (CharacterLimit > 0 && TextElements.Count(_text) >= CharacterLimit) return;
            if (element.Any(char.IsControl)) continue;
            if (Accepts is not null && !element.All(Accepts)) continue;
            Text += element;
        }
    }

    public void Backspace()
    {
        if (_text.Length > 0) Text = TextElements.DropLast(_text);
    }

    internal void Submit() => Submitted?.Invoke(_text);

    public override void Draw(IPainter painter, in DrawContext ctx)
    {
        var r = ctx.Rect;
        var look = ctx with { Look = Interactable ? (Focused ? ControlLook.Normal : Look) : ControlLook.Disabled };
        painter.FillRoundedRect(r, 10, look.Shade(BoxBottom, Tint));
        painter.FillRoundedRect(new Rect(r.X, r.Y, r.W, r.H / 2), 10, look.Shade(BoxTop, Tint));
        painter.FillRect(new Rect(r.X, r.Y + 10, r.W, r.H / 2 - 10), look.Shade(BoxTop, Tint));
        painter.StrokeRoundedRect(r, 10, Focused ? 2 : 1, look.Shade(Focused ? FocusColour : BorderColour, Tint));
        var pad = 16f;
        var y = r.Center.Y - Size / 2;
        painter.PushClip(r.Inflate(-4));
        if (_text.Length == 0 && !Focused)
            painter.Text(Placeholder, new Vector2(r.X + pad, y), Size, look.Shade(PlaceholderColour, Tint));
        else if (_text.Length == 0)
            painter.Text(Placeholder, new Vector2(r.X + pad, y), Size, look.Shade(PlaceholderColour, Tint).MultiplyAlpha(0.5f));
        var width = painter.MeasureText(_text, Size);
        var x = r.X + pad + Math.Min(0, r.W - 2 * pad - width);
        painter.Text(_text, new Vector2(x, y), Size, look.Shade(TextColour, Tint));
        if (Focused && (CaretTime % 1.0) < 0.6)
            painter.FillRect(new Rect(x + width + 2, y - 2, 2, Size + 4), look.Shade(FocusColour, Tint));
        painter.PopClip();
    }
}
