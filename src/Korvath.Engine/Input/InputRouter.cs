using System.Numerics;
using Korvath.Engine.Core;
using Korvath.Engine.Hosting;
using Korvath.Engine.Ui;

namespace Korvath.Engine.Input;

/// <summary>
/// Turns a frame of raw input into control events: hover and press looks, button clicks, slider
/// drags, scrolling (wheel and drag), input focus, Tab between fields, Enter to confirm, Escape to
/// close the top window or else go back, arrows on a slider. The app's modal holds all of it to the
/// controls and keys it allows.
/// </summary>
public sealed class InputRouter(App app)
{
    private Selectable? _pressed;
    private Selectable? _hovered;
    private Slider? _focusedSlider;
    private ScrollView? _scrolling;
    private Vector2 _lastMouse = new(float.NaN, float.NaN);

    public InputField? Focused { get; private set; }

    public void Route(InputFrame input)
    {
        // Nothing moved and nothing was pressed: the hover stays as it is, and the tree walk is saved.
        if (input.Mouse == _lastMouse && !input.MouseDown && !input.MousePressed && !input.MouseReleased
            && input.Keys.Count == 0 && input.Typed.Length == 0 && input.Wheel == 0 && _pressed is null)
            return;
        _lastMouse = input.Mouse;
        var hit = PointerAt(input.Mouse);
        SetHover(hit.Control);
        if (input.Wheel != 0) hit.Scroll?.ScrollBy(-input.Wheel * hit.Scroll.WheelStep);

        if (input.MousePressed) Press(hit, input.Mouse);
        else if (input.MouseDown && _pressed is Slider drag && drag.Interactable)
            drag.DragTo(input.Mouse, drag.Owner.WorldRect);
        else if (input.MouseDown && _scrolling is not null && _scrolling.DragTo(input.Mouse))
            CancelPress();

        if (input.MouseReleased)
        {
            _scrolling?.Release();
            _scrolling = null;
            if (_pressed is not null) Release(hit.Control);
        }

        if (Focused is { } field && (!field.Owner.ActiveInHierarchy || field.Owner.IsDestroyed)) Focus(null);
        if (Focused is not null && input.Typed.Length > 0 && app.Modal.Lets(Focused)) Focused.Type(input.Typed);
        foreach (var key in input.Keys)
            if (app.Modal.Lets(key)) OnKey(key, input.Shift);
    }

    /// <summary>The control a press at the point would reach, with the modal applied.</summary>
    public Selectable? ControlAt(Vector2 point) => PointerAt(point).Control;

    public void Reset()
    {
        _lastMouse = new Vector2(float.NaN, float.NaN);
        _pressed = _hovered = null;
        _focusedSlider = null;
        _scrolling = null;
        Focus(null);
    }

    private void Press(PointerHit hit, Vector2 at)
    {
        _pressed = hit.Control;
        if (hit.Control is not null) hit.Control.Pressed = true;
        Focus(hit.Control as InputField);
        _focusedSlider = hit.Control as Slider;
        // A slider keeps its own drag; anywhere else in a scroll view a drag scrolls.
        _scrolling = hit.Control is Slider ? null : hit.Scroll;
        _scrolling?.Press(at);
        if (hit.Control is Slider s)
        {
            s.Grab();
            s.DragTo(at, s.Owner.WorldRect);
        }
    }

    private void Release(Selectable? under)
    {
        var released = _pressed!;
        released.Pressed = false;
        _pressed = null;
        if (released is Slider s) s.Release();
        else if (released is Button b && under == b) b.Click();
    }

    private void CancelPress()
    {
        if (_pressed is null) return;
        _pressed.Pressed = false;
        _pressed = null;
    }

    private PointerHit PointerAt(Vector2 point)
    {
        var hit = Walk(point, app.Layers);
        if (!app.Modal.IsActive) return hit;
        if (app.Modal.Lets(hit.Control)) return hit with { Scroll = null };
        // Under a cover, the topmost control of the highest layer that has one at the point; an allowed
        // control is taken only where nothing else of its own layer lies over it.
        var layers = app.Layers;
        for (var i = layers.Count - 1; i >= 0; i--)
            if (Walk(point, layers[i]).Control is { } control && app.Modal.Lets(control)) return new PointerHit(control, null, false);
        return default;
    }

    private void OnKey(Key key, bool shift)
    {
        var scene = app.Current;
        switch (key)
        {
            case Key.Tab when (app.Overlays.Top ?? scene?.Root) is { } root:
                FocusNext(root, shift ? -1 : 1);
                break;
            case Key.Backspace:
                Focused?.Backspace();
                break;
            case Key.Enter:
                if (Focused is not null) Focused.Submit();
                // Under an open window the scene's own confirm does not run.
                if (app.Overlays.Top is null) scene?.ConfirmAction?.Invoke();
                break;
            case Key.Escape:
                if (Focused is not null) Focus(null);
                else if (!app.Overlays.CloseTop()) scene?.BackAction?.Invoke();
                break;
            case Key.Left or Key.Right or Key.Up or Key.Down when _focusedSlider is { } slider && slider.Owner.ActiveInHierarchy:
                slider.Move(key switch
                {
                    Key.Left => MoveDirection.Left,
                    Key.Right => MoveDirection.Right,
                    Key.Up => MoveDirection.Up,
                    _ => MoveDirection.Down,
                });
                break;
        }
    }

    public void Focus(InputField? field)
    {
        if (Focused == field) return;
        if (Focused is not null) Focused.Focused = false;
        Focused = field;
        if (field is not null) field.Focused = true;
    }

    private void FocusNext(ScreenObject root, int step)
    {
        var fields = root.GetComponentsInChildren<InputField>()
            .Where(f => f.Interactable && f.Owner.ActiveInHierarchy).ToList();
        if (fields.Count == 0) return;
        var at = Focused is null ? (step > 0 ? -1 : 0) : fields.IndexOf(Focused);
        Focus(fields[((at + step) % fields.Count + fields.Count) % fields.Count]);
    }

    private void SetHover(Selectable? hit)
    {
        if (_hovered == hit) return;
        if (_hovered is not null) _hovered.Hovered = false;
        _hovered = hit;
        if (hit is not null) hit.Hovered = true;
    }

    /// <summary>
    /// The topmost interactable control under the point, layers searched top first; an input-blocking
    /// object stops the search, and a clipping object hides the parts of its children outside it.
    /// </summary>
    public static Selectable? HitTest(Vector2 point, IReadOnlyList<ScreenObject> layers) => Walk(point, layers).Control;

    private static PointerHit Walk(Vector2 point, IReadOnlyList<ScreenObject> layers)
    {
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            var hit = Walk(point, layers[i]);
            if (hit.Found) return hit;
        }
        return default;
    }

    private static PointerHit Walk(Vector2 point, ScreenObject obj)
    {
        if (!obj.ActiveSelf || obj.IsDestroyed) return default;
        var inside = obj.WorldRect.Contains(point);
        var scroll = obj.GetComponent<ScrollView>();
        if (inside || !obj.ClipChildren)
        {
            for (var i = obj.Children.Count - 1; i >= 0; i--)
            {
                var hit = Walk(point, obj.Children[i]);
                if (!hit.Found) continue;
                return inside && hit.Scroll is null && scroll is not null ? hit with { Scroll = scroll } : hit;
            }
        }
        if (!inside) return default;
        var selectable = obj.GetComponent<Selectable>();
        return selectable is { Interactable: true } ? new PointerHit(selectable, scroll, false) : new PointerHit(null, scroll, obj.BlocksInput);
    }
}
