namespace Korvath.Game.Art.Avatars;

/// <summary>Builds the marks of a bust from a look, layer by layer from the back.</summary>
internal static class BustBuilder
{
    private static readonly IBustPart[] Layers =
    [
        new HairBackPart(),
        new TorsoPart(),
        new NeckPart(),
        new ClothingPart(),
        new BraidsPart(),
        new EarsPart(),
        new HeadPart(),
        new HairCapPart(),
        new FaceLightPart(),
        new BeardPart(),
        new EyesPart(),
        new BrowsPart(),
        new ScarPart(),
        new NosePart(),
        new MouthPart(),
        new MoustachePart(),
        new RowsPart(),
        new BristlesPart(),
        new StreaksPart(),
        new CrestPart(),
        new CurlsPart(),
    ];

    public static BustDrawing Build(AvatarLook look)
    {
        var drawing = new BustDrawing();
        var bust = new BustContext(look);
        foreach (var layer in Layers) layer.Add(drawing, bust);
        return drawing;
    }
}
