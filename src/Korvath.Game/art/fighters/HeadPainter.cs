/*
 * Paints the head in layers from back to front: hair behind the skull, skin, a mohawk, the beard,
 * then ear, brow and eye. Shapes are placed by offsets ahead of and above the head's centre, so
 * they tilt with the skeleton, and the view maps them just before they are queued. Capsules gather
 * in the shared batch until a flush paints them in one colour, so each layer must be flushed
 * before the next is added.
 */
using System.Numerics;
using Korvath.Engine.Drawing;
using P = Korvath.Game.Art.Fighters.FighterProportions;

namespace Korvath.Game.Art.Fighters;

/// <summary>A head in profile: cranium and jaw, hair in its style, beard, ear, brow, eye and nose.</summary>
internal sealed class HeadPainter
{
    public void Draw(IPainter painter, CapsuleBatch batch, BodySkeleton body, in BodyView view, in BodyPalette palette, HairStyle hair)
    {
        var head = body.Head;
        var up = body.HeadUp;
        // Up turned a quarter clockwise: an upright (0, 1) gives (1, 0), so the face looks along
        // +x.
        var face = new Vector2(up.Y, -up.X);
        Vector2 At(float ahead, float above) => head + face * ahead + up * above;
        // A local function can't capture an in parameter, so Add works from this copy.
        var v = view;
        void Add(Vector2 a, Vector2 b, float radius) => batch.Add(v.Map(a), v.Map(b), v.Size(radius));
        const float r = P.HeadRadius;
        var outline = BodyPainter.Outline(view);

        // What hangs or stands behind the skull goes first, so the head covers its root.
        if (hair == HairStyle.Tail) Add(At(-r + 1, 2), At(-r - 5, -r - 4), 4.6f);
        if (hair == HairStyle.Knot) Add(At(-6, r + 2), At(-6, r + 2), 6f);
        var capped = hair is HairStyle.Short or HairStyle.Buzz or HairStyle.Curly or HairStyle.Knot or HairStyle.Tail;
        if (capped)
        {
            var lift = hair switch { HairStyle.Buzz => 1.4f, HairStyle.Curly => 3.4f, _ => 2.6f };
            // Equal ends make a disc. Short hair reaches r + 2.6 behind the centre and the smaller
            // skull only r - 2.4, leaving 5 units of hair showing.
            Add(At(-lift, lift), At(-lift, lift), hair == HairStyle.Curly ? r + 2.4f : r);
        }
        if (capped || hair is HairStyle.Tail or HairStyle.Knot) batch.Flush(painter, palette.Hair, view.Light, outline);

        var skull = capped ? At(1.2f, -1.6f) : head;
        // Shrunk and moved ahead by the same 1.2, the skull still reaches r in front, where the
        // nose sits.
        Add(skull, skull, capped ? r - 1.2f : r);
        Add(At(4, -5), At(9, -12), 10);
        Add(At(r, -2), At(r + 0.5f, -3), 3.4f);
        batch.Flush(painter, palette.Skin, view.Light, outline);

        if (hair == HairStyle.Mohawk)
        {
            Add(At(7, r - 3), At(-11, r - 5), 5);
            batch.Flush(painter, palette.Hair, view.Light, outline);
        }
        DrawBeard(painter, batch, palette, view, head, face, up, outline);

        painter.FillEllipse(view.Map(At(-3, -1)), view.Size(3.6f), view.Size(5.2f), palette.Ear);
        painter.Capsule(view.Map(At(r - 9, 6)), view.Map(At(r - 1.5f, 5)), view.Size(1.6f), palette.Features);
        painter.Capsule(view.Map(At(r - 6, 1.5f)), view.Map(At(r - 4, 1.3f)), view.Size(1.8f), palette.Features);
    }

    /// <summary>Along the jaw from the ear to the chin; a goatee keeps to the chin and lip.</summary>
    private static void DrawBeard(IPainter painter, CapsuleBatch batch, in BodyPalette palette, in BodyView view, Vector2 head, Vector2 face, Vector2 up, float outline)
    {
        var v = view;
        Vector2 at(float ahead, float above) => head + face * ahead + up * above;
        void Add(Vector2 a, Vector2 b, float radius) => batch.Add(v.Map(a), v.Map(b), v.Size(radius));
        switch (palette.Beard)
        {
            case Beard.Full:
                Add(at(-1, -9), at(10, -15), 7.5f);
                Add(at(13, -9), at(17, -8), 2.6f);
                break;
            case Beard.Stubble:
                Add(at(0, -9), at(10, -14), 6f);
                break;
            case Beard.Goatee:
                Add(at(11, -12), at(13, -16), 4f);
                Add(at(13.5f, -8.5f), at(17, -8), 2.2f);
                break;
            default:
                // Nothing has been queued, so there is nothing to flush.
                return;
        }
        batch.Flush(painter, palette.BeardTone, view.Light, palette.Beard == Beard.Stubble ? 0 : outline * 0.7f);
    }
}
