using System.Numerics;
using System.Text;
using Korvath.Engine.Input;

namespace Korvath.Desktop.Input;

/// <summary>
/// Keeps every press, release, character and key the window is told of, in order, and hands them
/// out frame by frame so none is lost: a press and release that arrive between two frames become
/// a press in one frame and a release in the next.
/// </summary>
public sealed class InputLatch
{
    private readonly Queue<WindowEvent> _events = new();
    private bool _down;

    public void Add(WindowEvent e) => _events.Enqueue(e);

    /// <summary>
    /// Fills one frame in the order the router reads it: at most one button change, then typed
    /// text, then keys (all with one shift state). Whatever would come out of order waits for the
    /// next frame. <paramref name="mouse"/> and <paramref name="shift"/> are the polled state, used
    /// when no event says otherwise.
    /// </summary>
    public void Fill(InputFrame frame, Vector2 mouse, bool shift)
    {
        frame.Mouse = mouse;
        frame.Shift = shift;
        frame.MousePressed = frame.MouseReleased = false;
        frame.Keys.Clear();
        var typed = new StringBuilder();
        var stage = WindowEventKind.Button;
        while (_events.TryPeek(out var e))
        {
            if (e.Kind < stage) break;
            if (e.Kind == WindowEventKind.Button)
            {
                if (e.Down != _down)
                {
                    _down = e.Down;
                    frame.Mouse = e.At;
                    if (e.Down) frame.MousePressed = true;
                    else frame.MouseReleased = true;
                    stage = WindowEventKind.Character;
                }
            }
            else if (e.Kind == WindowEventKind.Character)
            {
                if (Rune.IsValid(e.Codepoint)) typed.Append(char.ConvertFromUtf32(e.Codepoint));
                stage = WindowEventKind.Character;
            }
            else
            {
                if (frame.Keys.Count > 0 && e.Shift != frame.Shift) break;
                frame.Keys.Add(e.Key);
                frame.Shift = e.Shift;
                stage = WindowEventKind.Key;
            }
            _events.Dequeue();
        }
        frame.MouseDown = _down;
        frame.Typed = typed.ToString();
    }
}
