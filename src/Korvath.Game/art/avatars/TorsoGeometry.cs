using System.Numerics;

namespace Korvath.Game.Art.Avatars;

/// <summary>Shoulders and neck: their outlines and the volumes that light them.</summary>
internal sealed class TorsoGeometry
{
    public const float NeckBaseY = 71f;
    public const float Bottom = 101f;

    public TorsoGeometry(HeadGeometry head, Gender gender)
    {
        var female = gender == Gender.Female;
        Breadth = female ? 0.84f : 1f;
        NeckHalfWidth = head.HalfWidth * (female ? 0.47f : 0.6f);
        var k = Breadth;
        var baseHalf = NeckHalfWidth + 1.5f;
        var right = new List<Vector2>();
        right.AddRange(Convex.Curve(new(baseHalf, NeckBaseY - 0.5f), new(30 * k, NeckBaseY), new(43 * k, 86), 14));
        right.Add(new(46 * k, Bottom));
        var outline = new List<Vector2>(right);
        outline.AddRange(right.AsEnumerable().Reverse().Select(p => p with { X = -p.X }));
        Outline = [.. outline.Select(p => p + new Vector2(HeadGeometry.CentreX, 0))];
        Volume = new LitVolume(Outline, 7f, 0.6f);

        var top = head.ChinY - 9f;
        var w = NeckHalfWidth;
        // The neck narrows into a V at the notch of the collarbones, as the neck muscles do.
        Neck = [head.Point(-w, top), head.Point(w, top), head.Point(w + 1.4f, 74.5f), head.Point(2, 81), head.Point(-2, 81), head.Point(-w - 1.4f, 74.5f)];
        // Lit as a taller column, so its bottom edge blends into the chest instead of taking a shadow.
        NeckVolume = new LitVolume([head.Point(-w, top), head.Point(w, top), head.Point(w + 3, 98), head.Point(-w - 3, 98)], w * 0.45f);
    }

    public float Breadth { get; }
    public float NeckHalfWidth { get; }
    public Vector2[] Outline { get; }
    public LitVolume Volume { get; }
    public Vector2[] Neck { get; }
    public LitVolume NeckVolume { get; }
}
