using System.Numerics;
using Raylib_cs;
using Rect = Korvath.Engine.Drawing.Rect;

namespace Korvath.Desktop.Rendering;

/// <summary>A picture drawn once into a texture, with the runs of it that show anything.</summary>
public sealed class CachedLayer(RenderTexture2D target, Rect[] runs)
{
    public RenderTexture2D Target { get; } = target;

    /// <summary>Copies the shown runs into <paramref name="to"/>, in the current blend mode.</summary>
    public void Copy(Rect to, Color tint)
    {
        var w = Target.Texture.Width;
        var h = Target.Texture.Height;
        var sx = to.W / w;
        var sy = to.H / h;
        foreach (var run in runs)
        {
            // Render textures are stored bottom row first: a flipped source rectangle.
            var source = new Rectangle(run.X, h - run.Bottom, run.W, -run.H);
            var destination = new Rectangle(to.X + run.X * sx, to.Y + run.Y * sy, run.W * sx, run.H * sy);
            Raylib.DrawTexturePro(Target.Texture, source, destination, Vector2.Zero, 0, tint);
        }
    }
}
