namespace Korvath.Game.Art.Avatars;

/// <summary>The moustache, drawn after the lips because it hangs over the upper one.</summary>
internal sealed class MoustacheLayer : IBustLayer
{
    public void Add(BustDrawing drawing, BustContext bust)
    {
        var beard = bust.Look.Beard;
        if (!beard.Moustache) return;
        var shape = bust.BeardShape;
        var tone = bust.HairOver(beard.Density);
        foreach (var half in shape.Moustache) shape.Volume.Fill(drawing, half, tone);
    }
}
