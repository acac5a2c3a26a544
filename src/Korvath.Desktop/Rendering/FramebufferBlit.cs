using System.Runtime.InteropServices;
using Raylib_cs;

namespace Korvath.Desktop.Rendering;

/// <summary>
/// Copies the pixels of a render texture into the target being drawn, one to one. The software
/// renderer does this as a plain copy of memory, where a textured quad runs a shader for every
/// pixel; worth it for full-screen opaque layers.
/// </summary>
public static partial class FramebufferBlit
{
    private const int ReadFramebuffer = 0x8CA8;
    private const int DrawFramebuffer = 0x8CA9;
    private const int Framebuffer = 0x8D40;
    private const uint ColourBuffer = 0x4000;
    private const uint Nearest = 0x2600;
    private static bool _missing;

    /// <summary>Copies <paramref name="layer"/> with its top left at (x, y) of <paramref name="target"/>; false when this GL cannot.</summary>
    /// <param name="target">The framebuffer drawn into, 0 for the window.</param>
    /// <param name="targetHeight">Its height: GL counts rows from the bottom.</param>
    public static bool Copy(RenderTexture2D layer, int x, int y, uint target, int targetHeight)
    {
        if (_missing) return false;
        var w = layer.Texture.Width;
        var h = layer.Texture.Height;
        var bottom = targetHeight - y - h;
        Rlgl.BindFramebuffer(ReadFramebuffer, layer.Id);
        Rlgl.BindFramebuffer(DrawFramebuffer, target);
        try
        {
            glBlitFramebuffer(0, 0, w, h, x, bottom, x + w, bottom + h, ColourBuffer, Nearest);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            _missing = true;
            return false;
        }
        finally
        {
            Rlgl.BindFramebuffer(Framebuffer, target);
        }
    }

    [LibraryImport("libGL.so.1")]
    private static partial void glBlitFramebuffer(int sx0, int sy0, int sx1, int sy1, int dx0, int dy0, int dx1, int dy1, uint mask, uint filter);
}
