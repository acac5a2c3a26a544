/*
 * Places a Text's whole block of lines within its rectangle's height.
 */
namespace Korvath.Engine.Ui;

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
