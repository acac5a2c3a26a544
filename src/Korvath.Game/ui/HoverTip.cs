using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;

namespace Korvath.Game.Ui;

/// <summary>
/// A small caption shown beside whichever registered control the pointer rests on: what an icon
/// means. The caption is one object of its own, drawn above its siblings.
/// </summary>
public sealed class HoverTip : Behaviour
{
    private const float Padding = 12;

    private readonly List<(Selectable Target, string Text)> _targets = [];
    private ScreenObject _tip = null!;
    private Text _text = null!;

    public static HoverTip Build(ScreenObject parent)
    {
        var tip = parent.AddChild("HoverTip", new Rect(0, 0, 10, 32));
        Text text = null!;
        var panel = new Panel(Theme.Night, 8) { Border = Theme.Line, Shadow = 6 };
        // Sized to the caption as drawn, before the panel and the text paint.
        tip.AddComponent(new CustomGraphic((p, ctx) =>
        {
            var width = p.MeasureText(text.Content, text.Size, text.Weight) + 2 * Padding;
            tip.Rect = tip.Rect with { W = width };
            text.Owner.Rect = new Rect(Padding, 0, width - 2 * Padding, tip.Rect.H);
            panel.Draw(p, ctx with { Rect = ctx.Rect with { W = width } });
        }));
        text = Widgets.Label(tip, "HoverTipText", new Rect(Padding, 0, 10, 32), "", Theme.SmallSize).RequireComponent<Text>();
        tip.SetActive(false);
        return parent.AddComponent(new HoverTip { _tip = tip, _text = text });
    }

    public void Register(Selectable target, string text) => _targets.Add((target, text));

    public void Clear()
    {
        _targets.Clear();
        _tip.SetActive(false);
    }

    /// <summary>The caption shown now, or null.</summary>
    public string? Shown => _tip.ActiveSelf ? _text.Content : null;

    protected override void Update()
    {
        _targets.RemoveAll(t => t.Target.Owner.IsDestroyed);
        var hovered = _targets.FindIndex(t => t.Target.Look == ControlLook.Hover && t.Target.Owner.ActiveInHierarchy);
        if (hovered < 0)
        {
            _tip.SetActive(false);
            return;
        }
        var (target, text) = _targets[hovered];
        _text.Content = text;
        var at = target.Owner.WorldRect;
        var origin = Owner.WorldRect;
        _tip.Rect = _tip.Rect with { X = at.Right + 8 - origin.X, Y = at.Y + (at.H - _tip.Rect.H) / 2 - origin.Y };
        _tip.SetAsLastSibling();
        _tip.SetActive(true);
    }
}
