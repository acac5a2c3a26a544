using System.Numerics;
using Korvath.Engine.Drawing;
using P = Korvath.Game.Art.Fighters.FighterProportions;

namespace Korvath.Game.Art.Fighters;

/// <summary>A head in profile: cranium and jaw, hair in its style, ear, brow, eye and nose.</summary>
internal sealed class HeadPainter
{
    public void Draw(IPainter painter, CapsuleBatch batch, BodySkeleton body, in BodyView view, in BodyPalette palette, HairStyle hair)
    {
        var head = body.Head;
        var up = body.HeadUp;
        var face = new Vector2(up.Y, -up.X);
        Vector2 At(float ahead, float above) => head + face * ahead + up * above;
        const float r = P.HeadRadius;
        var outline = BodyPainter.Outline(view);

        var haired = hair is HairStyle.Short or HairStyle.Buzz;
        if (haired)
        {
            var lift = hair == HairStyle.Short ? 2.6f : 1.4f;
            batch.Add(view.Map(At(-lift, lift)), view.Map(At(-lift, lift)), view.Size(r));
            batch.Flush(painter, palette.Hair, view.Light, outline);
        }

        var skull = haired ? At(1.2f, -1.6f) : head;
        batch.Add(view.Map(skull), view.Map(skull), view.Size(haired ? r - 1.2f : r));
        batch.Add(view.Map(At(4, -5)), view.Map(At(9, -12)), view.Size(10));
        batch.Add(view.Map(At(r, -2)), view.Map(At(r + 0.5f, -3)), view.Size(3.4f));
        batch.Flush(painter, palette.Skin, view.Light, outline);

        if (hair == HairStyle.Mohawk)
        {
            batch.Add(view.Map(At(7, r - 3)), view.Map(At(-11, r - 5)), view.Size(5));
            batch.Flush(painter, palette.Hair, view.Light, outline);
        }

        painter.FillEllipse(view.Map(At(-3, -1)), view.Size(3.6f), view.Size(5.2f), palette.Ear);
        painter.Capsule(view.Map(At(r - 9, 6)), view.Map(At(r - 1.5f, 5)), view.Size(1.6f), palette.Features);
        painter.Capsule(view.Map(At(r - 6, 1.5f)), view.Map(At(r - 4, 1.3f)), view.Size(1.8f), palette.Features);
    }
}
