namespace Korvath.Game.Art.Avatars;

/// <summary>
/// The cap of hair with the face cut out of it: the whole cap, a thin fringe where the hair thins
/// out, then the bare face repainted under the same light. A shaved head only shines.
/// </summary>
internal sealed class HairCapLayer : IBustLayer
{
    public void Add(BustDrawing drawing, BustContext bust)
    {
        var style = bust.Look.HairStyle;
        var head = bust.Head;
        if (!style.Cap)
        {
            drawing.Soft(head.Point(-head.HalfWidth * 0.35f, head.Top + 5f), head.HalfWidth * 0.45f, head.HalfWidth * 0.3f,
                bust.Skin.Light.WithAlpha(0.7f), head.Outline);
            drawing.Soft(head.Point(-head.HalfWidth * 0.4f, head.Top + 4f), 1.8f, 1.2f, bust.Skin.Light.Lighten(0.5f).WithAlpha(0.6f), head.Outline);
            return;
        }
        var hair = bust.HairShape;
        hair.Volume.Fill(drawing, hair.Cap, bust.HairOver(style.Density * (1 - style.Fade)));
        if (style.Fade > 0)
        {
            hair.Volume.Fill(drawing, Convex.Translate(hair.Crown, new(0, 1.2f)), bust.HairOver(style.Density * (1 - style.Fade / 2)));
            hair.Volume.Fill(drawing, hair.Crown, bust.HairOver(style.Density));
        }
        if (style.Streaks > 0)
            drawing.Soft(head.Point(-head.HalfWidth * 0.32f, hair.TopY + 5f), 5f, 3f, bust.Hair.Light.WithAlpha(0.35f), hair.Cap);
        head.Volume.Fill(drawing, hair.FaceWindow(0), bust.HairOver(style.Density * 0.4f));
        head.Volume.Fill(drawing, hair.FaceWindow(BustContext.Fringe), bust.Skin);
    }
}
