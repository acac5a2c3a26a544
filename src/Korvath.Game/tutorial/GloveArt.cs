using System.Numerics;
using Korvath.Engine.Drawing;
using Korvath.Game.Ui;

namespace Korvath.Game.Tutorial;

/// <summary>The tutorial's boxing glove, in the player's corner colour, drawn from circles and capsules.</summary>
public static class GloveArt
{
    /// <summary>The glove with its knuckles at <paramref name="tip"/>, punching along <paramref name="toward"/>; 1 is full size.</summary>
    public static void Draw(IPainter p, Vector2 tip, Vector2 toward, float scale, float opacity)
    {
        var side = new Vector2(-toward.Y, toward.X) * scale;
        var ahead = toward * scale;
        var red = Theme.RedCorner.MultiplyAlpha(opacity);
        var dark = Theme.RedCorner.Scale(0.62f).MultiplyAlpha(opacity);
        var light = Theme.RedCorner.Lighten(0.35f).MultiplyAlpha(opacity);
        var cuff = Theme.Text.MultiplyAlpha(opacity);
        var fist = tip - ahead * 20;
        // The cuff with its lace band, then the padded fist over it and the thumb along its side.
        p.Capsule(fist - ahead * 26, fist - ahead * 40, 14 * scale, cuff);
        p.Line(fist - ahead * 33 + side * 12, fist - ahead * 33 - side * 12, 3 * scale, dark);
        p.Capsule(fist - ahead * 8, fist + ahead * 2, 22 * scale, dark);
        p.Capsule(fist - ahead * 8, fist + ahead * 1, 20 * scale, red);
        p.Capsule(fist - ahead * 14 + side * 16, fist + side * 19, 8 * scale, dark);
        p.Capsule(fist - ahead * 14 + side * 15, fist + side * 18, 6.5f * scale, red);
        p.Capsule(fist - side * 8 - ahead * 6, fist - side * 10 + ahead * 2, 5 * scale, light);
    }
}
