namespace Korvath.Game.Art.Avatars;

/// <summary>
/// The cap of hair with the face cut out of it: the whole cap, a fringe where the hair thins out
/// step by step, then the bare face repainted under the same light. A shaved head only shines.
/// </summary>
internal sealed class HairCapLayer : IBustLayer
{
    private const int FadeSteps = 6;
    private const int FringeSteps = 5;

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
            for (var i = 1; i <= FadeSteps; i++)
            {
                var k = i / (float)FadeSteps;
                var y = hair.SideburnY - 1f + (hair.HairlineY + 2.5f - (hair.SideburnY - 1f)) * k;
                hair.Volume.Fill(drawing, hair.CapAbove(y), bust.HairOver(style.Density * (1 - style.Fade * (1 - k))));
            }
        if (style.Streaks > 0)
            drawing.Soft(head.Point(-head.HalfWidth * 0.32f, hair.TopY + 5f), 5f, 3f, bust.Hair.Light.WithAlpha(0.35f), hair.Cap);
        // The hairline thins out over the fringe instead of stopping at an edge.
        for (var i = 0; i < FringeSteps; i++)
        {
            var k = i / (float)FringeSteps;
            head.Volume.Fill(drawing, hair.FaceWindow(BustContext.Fringe * k), bust.HairOver(style.Density * 0.6f * (1 - k)));
        }
        head.Volume.Fill(drawing, hair.FaceWindow(BustContext.Fringe), bust.Skin);
    }
}
