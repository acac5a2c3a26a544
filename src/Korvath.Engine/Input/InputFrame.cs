using System.Numerics;

namespace Korvath.Engine.Input;

/// <summary>What the player did during one frame, in canvas coordinates; filled by the host.</summary>
public sealed class InputFrame
{
    public Vector2 Mouse { get; set; } = new(-1, -1);
    public bool MouseDown { get; set; }
    public bool MousePressed { get; set; }
    public bool MouseReleased { get; set; }
    /// <summary>Wheel notches this frame; positive when turned away from the player (scrolls up).</summary>
    public float Wheel { get; set; }
    public List<Key> Keys { get; } = [];
    public bool Shift { get; set; }
    public string Typed { get; set; } = "";

    public void Clear()
    {
        MousePressed = MouseReleased = false;
        Wheel = 0;
        Keys.Clear();
        Typed = "";
    }
}
