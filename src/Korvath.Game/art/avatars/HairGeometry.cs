using System.Numerics;

namespace Korvath.Game.Art.Avatars;

/// <summary>
/// The cap of hair over a skull and the window of bare forehead and face cut out of it. The window
/// is convex, so the hairline is drawn by repainting that window in skin over the whole cap.
/// </summary>
internal sealed class HairGeometry
{
    private const float WindowPower = 2f;

    private readonly HeadGeometry _head;
    private readonly float _windowRx;
    private readonly float _windowRy;

    public HairGeometry(HeadGeometry head, HairStyle style)
    {
        _head = head;
        var w = head.HalfWidth;
        var crown = HeadGeometry.CheekY - head.Top;
        // Hair lies flatter on the sides than on top.
        Outline = Convex.Superellipse(new(HeadGeometry.CentreX, HeadGeometry.CheekY), w + style.Volume * 0.6f,
            crown + style.Volume + style.Lift, HeadGeometry.CrownPower);
        Volume = new LitVolume(Outline, w * 0.3f);
        HairlineY = head.Top + style.Hairline;
        TopY = head.Top - style.Volume - style.Lift;
        SideburnY = head.EyeY + 3.5f;
        // The sideburns taper: the hair beside the temples ends on a curve that rises towards the back.
        var reach = w + style.Volume * 0.6f + 0.6f;
        var taper = (SideburnY - HairlineY) / MathF.Sqrt(1 - MathF.Pow(w / reach, 2));
        Cap = Convex.Intersect(Convex.KeepRightOf(Outline, head.Point(30, SideburnY + 1.5f), head.Point(-30, SideburnY + 1.5f)),
            Convex.Ellipse(head.Point(0, HairlineY), reach, taper, 64));
        _windowRx = w - 1.1f;
        _windowRy = SideburnY - HairlineY + 2f;
    }

    public Vector2[] Outline { get; }
    public LitVolume Volume { get; }
    public float HairlineY { get; }
    public float TopY { get; }
    public float SideburnY { get; }
    /// <summary>All the hair down to the sideburns, before the face window is cut out of it.</summary>
    public Vector2[] Cap { get; }
    /// <summary>The part of the cap above a height, where a fade keeps more of its length.</summary>
    public Vector2[] CapAbove(float y) => Convex.KeepRightOf(Cap, _head.Point(30, y), _head.Point(-30, y));

    /// <summary>The bare skin of the face below the hairline, shrunk by <paramref name="inset"/> (a thinner fringe softens the edge).</summary>
    public Vector2[] FaceWindow(float inset) =>
        Convex.Intersect(_head.Outline, Convex.Superellipse(_head.Point(0, HairlineY + _windowRy + inset), _windowRx - inset * 0.6f,
            _windowRy, WindowPower, 64));

    /// <summary>The y of the front hairline at a horizontal offset from the centre.</summary>
    public float HairlineAt(float dx)
    {
        var t = Math.Clamp(MathF.Abs(dx) / _windowRx, 0f, 1f);
        return HairlineY + _windowRy * (1 - MathF.Pow(1 - MathF.Pow(t, WindowPower), 1 / WindowPower));
    }
}
