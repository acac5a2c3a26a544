using System.Numerics;

namespace Korvath.Game.Art.Avatars;

/// <summary>The cap of hair over a skull: its lit volume, the part above the front hairline and the two sideburn pieces.</summary>
internal sealed class HairGeometry
{
    private readonly HeadGeometry _head;
    private readonly Vector2 _browBowlCentre;
    private readonly float _bowlRx;
    private readonly float _bowlRy;

    public HairGeometry(HeadGeometry head, HairStyle style)
    {
        _head = head;
        var w = head.HalfWidth;
        var crown = HeadGeometry.CheekY - head.Top;
        Outline = Convex.Ellipse(new(HeadGeometry.CentreX, HeadGeometry.CheekY), w + style.Volume,
            crown + style.Volume + style.Lift, 72);
        Volume = new LitVolume(Outline, w * 0.3f);
        HairlineY = head.Top + style.Hairline;
        TopY = head.Top - style.Volume - style.Lift;
        _bowlRx = w * 0.95f;
        _bowlRy = 14f;
        _browBowlCentre = new(HeadGeometry.CentreX, HairlineY + 2f - _bowlRy);
        SideburnY = head.EyeY + 3.5f;
        Top = AboveHairline(0);
        SoftEdge = AboveHairline(0.7f);
        Sides = [Side(-1), Side(1)];
    }

    public Vector2[] Outline { get; }
    public LitVolume Volume { get; }
    public float HairlineY { get; }
    public float TopY { get; }
    public float SideburnY { get; }
    /// <summary>The cap above the front hairline.</summary>
    public Vector2[] Top { get; }
    /// <summary>The cap grown a little over the forehead, drawn thinner so the hairline is soft.</summary>
    public Vector2[] SoftEdge { get; }
    public Vector2[][] Sides { get; }

    /// <summary>The y of the front hairline at a horizontal offset from the centre.</summary>
    public float HairlineAt(float dx)
    {
        var t = Math.Clamp(dx / _bowlRx, -1f, 1f);
        return MathF.Min(HairlineY, _browBowlCentre.Y + _bowlRy * MathF.Sqrt(1 - t * t));
    }

    private Vector2[] AboveHairline(float grow)
    {
        var bowl = Convex.Intersect(Outline, Convex.Ellipse(_browBowlCentre + new Vector2(0, grow), _bowlRx + grow * 0.5f, _bowlRy, 64));
        return Convex.KeepRightOf(bowl, _head.Point(30, HairlineY + grow), _head.Point(-30, HairlineY + grow));
    }

    private Vector2[] Side(int side)
    {
        var w = _head.HalfWidth;
        var outer = w + 6f;
        Vector2[] quad =
        [
            _head.Point(side * w * 0.7f, HairlineY - 7f),
            _head.Point(side * outer, HairlineY - 7f),
            _head.Point(side * outer, SideburnY),
            _head.Point(side * (w - 1.7f), SideburnY),
        ];
        return Convex.Intersect(Outline, quad);
    }
}
