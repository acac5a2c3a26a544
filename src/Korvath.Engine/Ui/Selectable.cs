namespace Korvath.Engine.Ui;

/// <summary>A control the input router can point at: it tracks hover and press for its look.</summary>
public abstract class Selectable : Graphic
{
    public bool Interactable { get; set; } = true;
    internal bool Hovered { get; set; }
    internal bool Pressed { get; set; }

    public ControlLook Look =>
        !Interactable ? ControlLook.Disabled : Pressed ? ControlLook.Pressed : Hovered ? ControlLook.Hover : ControlLook.Normal;
}
