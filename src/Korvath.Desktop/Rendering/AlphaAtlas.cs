using System.Runtime.InteropServices;
using Raylib_cs;

namespace Korvath.Desktop.Rendering;

/// <summary>
/// Puts a font's atlas in one byte a pixel. Raylib keeps it as grey and alpha, two bytes, though
/// the grey is always white: the glyphs' coverage alone goes into a one-channel texture that the
/// renderer reads as white with that alpha. Halves the memory of every size of the font.
/// </summary>
public static unsafe partial class AlphaAtlas
{
    private const int Texture2D = 0x0DE1;
    private const int SwizzleR = 0x8E42;
    private const int SwizzleG = 0x8E43;
    private const int SwizzleB = 0x8E44;
    private const int SwizzleA = 0x8E45;
    private const int One = 1;
    private const int Red = 0x1903;

    /// <summary>Replaces the atlas of a font just loaded, whose glyph images still hold their coverage; false leaves it as it was.</summary>
    public static bool Apply(ref Font font)
    {
        var width = font.Texture.Width;
        var height = font.Texture.Height;
        var coverage = (byte*)NativeMemory.AllocZeroed((nuint)(width * height));
        try
        {
            return Upload(ref font, coverage, width, height);
        }
        finally
        {
            NativeMemory.Free(coverage);
        }
    }

    private static bool Upload(ref Font font, byte* coverage, int width, int height)
    {
        for (var i = 0; i < font.GlyphCount; i++)
        {
            var image = font.Glyphs[i].Image;
            if (image.Data is null || image.Format != PixelFormat.UncompressedGrayAlpha) return false;
            var rec = font.Recs[i];
            var source = (byte*)image.Data;
            for (var y = 0; y < image.Height; y++)
                for (var x = 0; x < image.Width; x++)
                    coverage[((int)rec.Y + y) * width + (int)rec.X + x] = source[(y * image.Width + x) * 2 + 1];
        }
        var id = Rlgl.LoadTexture(coverage, width, height, PixelFormat.UncompressedGrayscale, 1);
        if (id == 0) return false;
        try
        {
            glBindTexture(Texture2D, id);
            glTexParameteri(Texture2D, SwizzleR, One);
            glTexParameteri(Texture2D, SwizzleG, One);
            glTexParameteri(Texture2D, SwizzleB, One);
            glTexParameteri(Texture2D, SwizzleA, Red);
            glBindTexture(Texture2D, 0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Rlgl.UnloadTexture(id);
            return false;
        }
        Raylib.UnloadTexture(font.Texture);
        font.Texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale };
        return true;
    }

    [LibraryImport("libGL.so.1")]
    private static partial void glBindTexture(int target, uint texture);

    [LibraryImport("libGL.so.1")]
    private static partial void glTexParameteri(int target, int name, int value);
}
