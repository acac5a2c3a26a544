using Raylib_cs;
using Rect = Korvath.Engine.Drawing.Rect;

namespace Korvath.Desktop.Rendering;

/// <summary>
/// The parts of a cached layer worth copying: runs of blocks, row by row, that hold at least one
/// visible pixel. A crowd band or a fence is mostly see-through, and on a software rasteriser
/// every copied pixel costs a blend even where the layer is empty.
/// </summary>
public static unsafe class LayerRuns
{
    private const int BlockWidth = 32;
    private const int BlockHeight = 8;

    /// <summary>The runs of a premultiplied texture, in its own pixels, top row first as drawn.</summary>
    public static Rect[] Of(Texture2D texture)
    {
        var image = Raylib.LoadImageFromTexture(texture);
        try
        {
            // Render textures read back bottom row first.
            Raylib.ImageFlipVertical(ref image);
            return Of((uint*)image.Data, texture.Width, texture.Height);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private static Rect[] Of(uint* pixels, int width, int height)
    {
        var runs = new List<Rect>();
        var columns = (width + BlockWidth - 1) / BlockWidth;
        for (var top = 0; top < height; top += BlockHeight)
        {
            var bottom = Math.Min(height, top + BlockHeight);
            var start = -1;
            for (var column = 0; column <= columns; column++)
            {
                var shown = column < columns && Shown(pixels, width, column * BlockWidth, Math.Min(width, (column + 1) * BlockWidth), top, bottom);
                if (shown && start < 0) start = column;
                if (shown || start < 0) continue;
                var left = start * BlockWidth;
                Add(runs, new Rect(left, top, Math.Min(width, column * BlockWidth) - left, bottom - top));
                start = -1;
            }
        }
        return [.. runs];
    }

    /// <summary>A run under one of the same columns in the row above extends it: fewer, taller copies.</summary>
    private static void Add(List<Rect> runs, Rect run)
    {
        for (var i = runs.Count - 1; i >= 0; i--)
        {
            var above = runs[i];
            if (above.Bottom < run.Y) break;
            if (above.X != run.X || above.W != run.W || above.Bottom != run.Y) continue;
            runs[i] = above with { H = above.H + run.H };
            return;
        }
        runs.Add(run);
    }

    private static bool Shown(uint* pixels, int width, int left, int right, int top, int bottom)
    {
        for (var y = top; y < bottom; y++)
        {
            var row = pixels + (long)y * width;
            // Premultiplied: a pixel that shows nothing is all zero.
            for (var x = left; x < right; x++) if (row[x] != 0) return true;
        }
        return false;
    }
}
