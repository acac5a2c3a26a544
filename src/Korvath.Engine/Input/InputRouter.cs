using System.Numerics;
using Korvath.Engine.Core;
using Korvath.Engine.Ui;

namespace Korvath.Engine.Input;

/// <summary>
/// Turns a frame of raw input into control events: hover and press looks, button clicks, slider
/// drags, input focus, Tab between fields, Enter to confirm, Escape to go back, arrows on a slider.
/// </summary>
public sealed class InputRouter
{
    private Selectable? _pressed;
    private Selectable? _hovered;
    private Slider? _focusedSlider;
    private Vector2 _lastMouse = new(float.NaN, float.NaN);

    public InputField? Focused { get; private set; }

    public void Route(InputFrame input, IReadOnlyList<ScreenObject> layers, Scene? scene)
    {
        // Nothing moved and nothing was pressed: the hover stays as it is, and the tree walk is saved.
        if (input.Mouse == _lastMouse && !input.MouseDown && !input.MousePressed && !input.MouseReleased
            && input.Keys.Count == 0 && input.Typed.Length == 0 && _pressed is null)
            return;
        _lastMouse = input.Mouse;
        var hit = HitTest(input.Mouse, layers);
        SetHover(hit);

        if (input.MousePressed)
        {
            _pressed = hit;
            if (hit is not null) hit.Pressed = true;
            Focus(hit as InputField);
            _focusedSlider = hit as Slider;
            if (hit is Slider s)
            {
                s.Grab();
                s.DragTo(input.Mouse, s.Owner.WorldRect);
            }
        }
        else if (input.MouseDown && _pressed is Slider drag && drag.Interactable)
        {
            drag.DragTo(input.Mouse, drag.Owner.WorldRect);
        }

        if (input.MouseReleased && _pressed is not null)
        {
            var released = _pressed;
            released.Pressed = false;
            _pressed = null;
            if (released is Slider s) s.Release();
            else if (released is Button b && hit == b) b.Click();
        }

        if (Focused is { } field && (!field.Owner.ActiveInHierarchy || field.Owner.IsDestroyed)) Focus(null);
        if (Focused is not null && input.Typed.Length > 0) Focused.Type(input.Typed);
        foreach (var key in input.Keys) OnKey(key, input.Shift, scene);
    }

    public void Reset()
    {
        _lastMouse = new Vector2(float.NaN, float.NaN);
        _pressed = _hovered = null;
        _focusedSlider = null;
        Focus(null);
    }

    private void OnKey(Key key, bool shift, Scene? scene)
    {
        switch (key)
        {
            case Key.Tab when scene is not null:
                FocusNext(scene, shift ? -1 : 1);
                break;
            case Key.Backspace:
                Focused?.Backspace();
                break;
            case Key.Enter:
                if (Focused is not null) Focused.Submit();
                scene?.ConfirmAction?.Invoke();
                break;
            case Key.Escape:
                if (Focused is not null) Focus(null);
                else scene?.BackAction?.Invoke();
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

    private void FocusNext(Scene scene, int step)
    {
        var fields = scene.Root.GetComponentsInChildren<InputField>()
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

    /// <summary>The topmost interactable control under the point; an input-blocking object stops the search.</summary>
    public static Selectable? HitTest(Vector2 point, IReadOnlyList<ScreenObject> layers)
    {
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            var (found, blocked) = HitTest(point, layers[i]);
            if (found is not null) return found;
            if (blocked) return null;
        }
        return null;
    }

    private static (Selectable? Found, bool Blocked) HitTest(Vector2 point, ScreenObject obj)
    {
        if (!obj.ActiveSelf || obj.IsDestroyed) return (null, false);
        for (var i = obj.Children.Count - 1; i >= 0; i--)
        {
            var result = HitTest(point, obj.Children[i]);
            if (result.Found is not null || result.Blocked) return result;
        }
        if (!obj.WorldRect.Contains(point)) return (null, false);
        var selectable = obj.GetComponent<Selectable>();
        if (selectable is { Interactable: true }) return (selectable, false);
        return (null, obj.BlocksInput);
    }
}
