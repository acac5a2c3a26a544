/*
 * Sets where Text.Draw starts each line across its rectangle; Left is the fallback.
 */
namespace Korvath.Engine.Ui;

public enum TextAlign
{
    Left,
    Center,
    Right,
}
