namespace Korvath.Engine.Ui;

/// <summary>The four looks of a control.</summary>
public enum ControlLook
{
    Normal,
    Hover,
    Pressed,
    Disabled,
}
