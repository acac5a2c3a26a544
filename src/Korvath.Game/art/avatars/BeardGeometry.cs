using System.Numerics;

namespace Korvath.Game.Art.Avatars;

/// <summary>The areas a beard grows on: the jaw outline grown by the beard's volume, cut into cheeks, chin and the ring round the mouth.</summary>
internal sealed class BeardGeometry
{
    private readonly HeadGeometry _head;
    private readonly MouthShape _mouth;

    public BeardGeometry(HeadGeometry head, AvatarLook look)
    {
        _head = head;
        _mouth = look.Mouth;
        var beard = look.Beard;
        var mouth = look.Mouth;
        var w = head.HalfWidth;
        var m = head.MouthY;
        var grow = new Vector2(1 + beard.Volume * 0.35f / w, 1 + beard.Volume / look.Face.ChinDrop);
        Outline = Convex.Scale(head.Outline, new(HeadGeometry.CentreX, HeadGeometry.CheekY), grow);
        Volume = new LitVolume(Outline, w * 0.34f);
        var below = m + mouth.LowerLip + 0.6f;
        var chinPatch = Convex.Ellipse(head.Point(0, below - 1), beard.ChinHalfWidth, head.ChinY + beard.Volume - below + 1.5f);
        Chin = Convex.KeepRightOf(Convex.Intersect(Outline, chinPatch), head.Point(-30, below), head.Point(30, below));
        MouthRing = Convex.KeepRightOf(
            Convex.Ellipse(head.Point(0, m + 0.8f), mouth.HalfWidth + 1.7f, mouth.LowerLip + 3.4f),
            head.Point(-30, m - 0.8f), head.Point(30, m - 0.8f));
        var tip = head.NoseTipY;
        var drop = m + beard.Drop;
        Moustache =
        [
            [head.Point(0, tip + 1.3f), head.Point(-mouth.HalfWidth * 0.85f, tip + 1.9f),
                head.Point(-mouth.HalfWidth - 0.7f, drop + 0.4f), head.Point(0, drop - mouth.UpperLip * 0.7f)],
            [head.Point(0, tip + 1.3f), head.Point(0, drop - mouth.UpperLip * 0.7f),
                head.Point(mouth.HalfWidth + 0.7f, drop + 0.4f - mouth.SmirkLift), head.Point(mouth.HalfWidth * 0.85f, tip + 1.9f)],
        ];
    }

    public Vector2[] Outline { get; }
    public LitVolume Volume { get; }
    public Vector2[] Chin { get; }
    public Vector2[] MouthRing { get; }
    public Vector2[][] Moustache { get; }

    /// <summary>
    /// The beard on one cheek, below a line from the sideburn to the corner of the mouth;
    /// <paramref name="raise"/> lifts that line, for the thinner fringe that softens the edge.
    /// </summary>
    public Vector2[] Cheek(int side, float raise)
    {
        var burn = _head.Point(side * (_head.HalfWidth + 3), _head.EyeY + 4.5f - raise);
        var corner = _head.Point(side * (_mouth.HalfWidth + 0.9f), _head.MouthY + 0.3f - raise - (side > 0 ? _mouth.SmirkLift : 0));
        return side < 0 ? Convex.KeepRightOf(Outline, burn, corner) : Convex.KeepRightOf(Outline, corner, burn);
    }
}
