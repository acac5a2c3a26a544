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
        var fist = tip - ahead * 22;
        // A soft shadow under it, so it reads over light and dark screens alike.
        p.FillCircle(fist + new Vector2(3, 5) * scale, 25 * scale, Theme.Night.WithAlpha(0.45f * opacity));
        p.Capsule(fist - ahead * 30, fist - ahead * 46, 13 * scale, dark);
        p.Capsule(fist - ahead * 24, fist - ahead * 34, 15 * scale, cuff);
        p.FillCircle(fist, 23 * scale, dark);
        p.FillCircle(fist - side * 1.5f + ahead * 1.5f, 21 * scale, red);
        p.FillCircle(fist + side * 18 - ahead * 8, 10 * scale, dark);
        p.FillCircle(fist + side * 17 - ahead * 8, 8.5f * scale, red);
        p.FillCircle(fist - side * 7 + ahead * 6, 7 * scale, light);
    }
}
