/*
 * Selects the weight for painter text; omitted weight arguments mean Regular.
 */
namespace Korvath.Engine.Drawing;

public enum FontWeight
{
    Regular,
    Bold,
}
