/*
 * Fixes the landmarks of a face in design units, y growing downwards, for the layers and the hair
 * to build on. The constructor starts from the cheekbone line, and derives nose and mouth from the
 * eyes and chin. BuildOutline makes the closed silhouette that the lit volume is cut from.
 */
using System.Numerics;

namespace Korvath.Game.Art.Avatars;

/// <summary>Where the parts of a face sit, worked out once from its shape and features.</summary>
internal sealed class HeadGeometry
{
    public const float CentreX = 50f;
    public const float CheekY = 43f;
    /// <summary>How square the crown is: 2 would be an egg, real skulls are broader on top.</summary>
    public const float CrownPower = 2.5f;

    public HeadGeometry(AvatarLook look)
    {
        var face = look.Face;
        HalfWidth = face.HalfWidth;
        Top = CheekY - face.Crown;
        ChinY = CheekY + face.ChinDrop;
        EyeY = CheekY + 0.6f;
        BrowY = EyeY - 4.3f;
        EyeOffset = HalfWidth * 0.44f;
        NoseTipY = EyeY + look.Nose.Length;
        // Reads ChinY and NoseTipY, so both must be set first. An oval face with a straight nose
        // gives 51.8 + 11.7 * 0.36, about 56.0.
        MouthY = NoseTipY + (ChinY - NoseTipY) * 0.36f;
        Outline = BuildOutline(face);
        Volume = new LitVolume(Outline, HalfWidth * 0.34f);
    }

    public float HalfWidth { get; }
    public float Top { get; }
    public float ChinY { get; }
    public float EyeY { get; }
    public float BrowY { get; }
    public float EyeOffset { get; }
    public float NoseTipY { get; }
    public float MouthY { get; }
    public Vector2[] Outline { get; }
    public LitVolume Volume { get; }

    public Vector2 Point(float dx, float y) => new(CentreX + dx, y);

    private static Vector2[] BuildOutline(FaceShape face)
    {
        var w = face.HalfWidth;
        var jaw = new Vector2(w * face.JawWidth, face.JawDrop);
        var chin = new Vector2(face.ChinHalfWidth, face.ChinDrop);
        var right = new List<Vector2>();
        // Stops short of the quarter turn because the jaw curve starts at that very point, (w, 0).
        for (var i = 0; i < 16; i++)
        {
            var a = MathF.PI / 2 * i / 16;
            // The exponent 0.8 pushes the crown outwards: at 45 degrees both factors are about
            // 0.76, against 0.71 for an ellipse.
            right.Add(new(w * MathF.Pow(MathF.Sin(a), 2 / CrownPower), -face.Crown * MathF.Pow(MathF.Cos(a), 2 / CrownPower)));
        }
        right.AddRange(Convex.Curve(new(w, 0), new(w * 1.01f, jaw.Y * 0.55f), jaw, 8));
        right.AddRange(Convex.Curve(jaw, new(chin.X + (jaw.X - chin.X) * 0.42f, chin.Y - 0.4f), chin, 8).Skip(1));
        right.AddRange(Convex.Curve(chin, new(chin.X * 0.5f, chin.Y + 0.7f), new(0, chin.Y + 0.7f), 4).Skip(1));

        var outline = new List<Vector2>(right.Count * 2);
        outline.AddRange(right);
        // Mirrors the right half from the bottom up, without its first and last points, which lie
        // on the centre line and would be doubled.
        for (var i = right.Count - 2; i > 0; i--) outline.Add(right[i] with { X = -right[i].X });
        return [.. outline.Select(p => new Vector2(CentreX + p.X, CheekY + p.Y))];
    }
}
