using Korvath.Engine.Platform;
using Raylib_cs;
using EngineWeight = Korvath.Engine.Drawing.FontWeight;

namespace Korvath.Desktop.Rendering;

/// <summary>
/// The game's font at every size it is drawn at, loaded on first use at exactly that size (no
/// scaling blur), with Latin, Cyrillic and the punctuation our texts use. One atlas per size and
/// font file for the run, shared by every text that asks for it; where no bold file exists, bold
/// texts share the regular atlas.
/// </summary>
public sealed class FontBook : IDisposable
{
    private static readonly int[] Codepoints = BuildCodepoints();
    private readonly Dictionary<(int Px, string? File), Font> _atlases = [];
    private readonly string? _regular;
    private readonly string? _bold;
    private readonly ILog _log;

    public FontBook(ILog log)
    {
        _log = log;
        _regular = Platform.FontLocator.Find(bold: false);
        _bold = Platform.FontLocator.Find(bold: true) ?? _regular;
        if (_regular is null) log.Warn("No font with Cyrillic found (install fonts-inter or fonts-dejavu); using the built-in font, Russian texts will not show");
        else log.Info($"Font: {_regular} / {_bold}");
    }

    public Font Get(float size, EngineWeight weight)
    {
        var px = Math.Max(8, (int)MathF.Round(size));
        var path = weight == EngineWeight.Bold ? _bold : _regular;
        if (_atlases.TryGetValue((px, path), out var font)) return font;
        font = path is null ? Raylib.GetFontDefault() : Raylib.LoadFontEx(path, px, Codepoints, Codepoints.Length);
        if (path is not null)
        {
            AlphaAtlas.Apply(ref font);
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
            DropGlyphImages(font);
            _log.Info($"Font {px} px {Path.GetFileName(path)}: atlas {font.Texture.Width}x{font.Texture.Height}");
        }
        _atlases[(px, path)] = font;
        return font;
    }

    /// <summary>Drawing needs only the atlas; the per-glyph copies Raylib keeps would double the memory of every size.</summary>
    private static unsafe void DropGlyphImages(Font font)
    {
        for (var i = 0; i < font.GlyphCount; i++)
        {
            Raylib.UnloadImage(font.Glyphs[i].Image);
            font.Glyphs[i].Image = default;
        }
    }

    private static int[] BuildCodepoints()
    {
        var list = new List<int>();
        for (var c = 32; c <= 126; c++) list.Add(c);
        for (var c = 160; c <= 255; c++) list.Add(c);
        for (var c = 0x400; c <= 0x45F; c++) list.Add(c);
        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x2116, 0x2190, 0x2192, 0x2212, 0x00D7]);
        return list.ToArray();
    }

    public void Dispose()
    {
        foreach (var ((_, file), font) in _atlases)
            if (file is not null) Raylib.UnloadFont(font);
        _atlases.Clear();
    }
}
