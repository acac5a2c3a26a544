using System.Numerics;

namespace Korvath.Game.Art.Avatars;

/// <summary>Beard on the cheeks, chin and round the mouth, drawn before the lips so they show through.</summary>
internal sealed class BeardLayer : IBustLayer
{
    public void Add(BustDrawing drawing, BustContext bust)
    {
        var beard = bust.Look.Beard;
        if (!beard.Cheeks && !beard.Chin) return;
        var shape = bust.BeardShape;
        var tone = bust.HairOver(beard.Density);
        if (beard.Cheeks)
            foreach (var side in new[] { -1, 1 })
            {
                shape.Volume.Fill(drawing, shape.Cheek(side, 1f), bust.HairOver(beard.Density * 0.65f));
                shape.Volume.Fill(drawing, shape.Cheek(side, 0), tone);
            }
        if (beard.Chin)
        {
            shape.Volume.Fill(drawing, shape.Chin, tone);
            if (beard.Moustache) shape.Volume.Fill(drawing, shape.MouthRing, tone);
        }
        if (beard.Density >= 0.9f) AddStrands(drawing, bust, tone, beard.Cheeks ? shape.Outline : shape.Chin);
    }

    /// <summary>A few locks along the jaw, lit on the near side, so a thick beard is not a flat patch.</summary>
    private static void AddStrands(BustDrawing drawing, BustContext bust, Ramp tone, Vector2[] within)
    {
        var head = bust.Head;
        var bottom = head.ChinY + bust.Look.Beard.Volume;
        foreach (var side in new[] { -1, 1 })
            for (var i = 0; i < 4; i++)
            {
                var x = side * (1.4f + i * 2.3f);
                var y = bottom - 1.2f - i * i * 0.45f;
                Vector2[] strand = [head.Point(x - side * 0.3f, y - 4.5f), head.Point(x, y - 2f), head.Point(x + side * 0.4f, y)];
                drawing.Stroke(strand, 0.35f, 0.05f, (side < 0 ? tone.Light : tone.Deep).WithAlpha(0.4f), within);
            }
    }
}
