/*
 * Turns a look into a finished drawing by running a fixed list of layers over one shared context.
 * Layers talk only through the drawing and the context, whose hair, beard and torso shapes are
 * built on first use.
 */
namespace Korvath.Game.Art.Avatars;

/// <summary>Builds the marks of a bust from a look, layer by layer from the back.</summary>
internal static class BustBuilder
{
    /// <summary>
    /// Array order is paint order: EarsLayer precedes HeadLayer so the head overlaps the ears.
    /// These instances serve every build, so a layer must not keep state about one bust.
    /// </summary>
    private static readonly IBustLayer[] Layers =
    [
        new HairBackLayer(),
        new TorsoLayer(),
        new NeckLayer(),
        new ClothingLayer(),
        new BraidsLayer(),
        new EarsLayer(),
        new HeadLayer(),
        new HairCapLayer(),
        new FaceLightLayer(),
        new BeardLayer(),
        new EyesLayer(),
        new BrowsLayer(),
        new ScarLayer(),
        new NoseLayer(),
        new MouthLayer(),
        new MoustacheLayer(),
        new RowsLayer(),
        new BristlesLayer(),
        new StreaksLayer(),
        new CrestLayer(),
        new CurlsLayer(),
    ];

    public static BustDrawing Build(AvatarLook look)
    {
        var drawing = new BustDrawing();
        var bust = new BustContext(look);
        foreach (var layer in Layers) layer.Add(drawing, bust);
        // Must follow the loop, since marks added later would miss the fade, and run once, since a
        // second pass would thin the edges again.
        drawing.FadeSides();
        return drawing;
    }
}
