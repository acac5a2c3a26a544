using System.Numerics;
using Korvath.Engine.Drawing;
using Raylib_cs;
using EngineWeight = Korvath.Engine.Drawing.FontWeight;
using Rect = Korvath.Engine.Drawing.Rect;

namespace Korvath.Desktop.Rendering;

/// <summary>The painter on Raylib: draws into the 1280×720 canvas texture.</summary>
public sealed class RaylibPainter(FontBook fonts) : IPainter, IDisposable
{
    private readonly Stack<Rect> _clips = new();
    private readonly ConvexFan _fan = new();
    private const int KeptLayers = 3;

    private readonly Dictionary<(string, int, int), CachedLayer> _cache = [];
    private readonly Dictionary<string, (int Version, CachedLayer Layer, long Used)> _layers = [];
    private readonly Stack<RenderTexture2D> _filling = new();
    private long _layerUses;
    // Five seconds at the game's rate; a new layer's fill drops those not drawn yet in its frame sooner.
    private readonly LayerAges<(string, int, int)> _ages = new(150);

    /// <summary>The texture being drawn into, so a cache fill can return to it.</summary>
    public RenderTexture2D? Target { get; set; }

    public void Cached(string key, Rect r, Rgba tint, Action<IPainter, Rect, Rgba> draw, bool opaque = false)
    {
        var w = (int)MathF.Ceiling(r.W);
        var h = (int)MathF.Ceiling(r.H);
        if (!_cache.TryGetValue((key, w, h), out var layer))
        {
            Unload(_ages.NotDrawnThisFrame());
            layer = Fill(w, h, r, draw, opaque);
            _cache[(key, w, h)] = layer;
        }
        _ages.Used((key, w, h));
        if (opaque)
        {
            // Nothing shows through: a plain copy, no blending, is the cheapest way to lay it down.
            Rlgl.DrawRenderBatchActive();
            var into = _filling.Count > 0 ? _filling.Peek() : Target;
            if (OneToOne(r, w, h) && FramebufferBlit.Copy(layer.Target, (int)MathF.Round(r.X), (int)MathF.Round(r.Y),
                    into?.Id ?? 0, into?.Texture.Height ?? Raylib.GetScreenHeight()))
                return;
            Rlgl.DisableColorBlend();
            layer.Copy(r, Color.White);
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableColorBlend();
            return;
        }
        CopyPremultiplied(layer, r, tint);
    }

    /// <summary>
    /// A versioned layer: drawn again only when its version changes, into the texture it had when
    /// the size is the same. Only the few most recently drawn layers keep their textures.
    /// </summary>
    public void Layer(string key, int version, Rect r, float opacity, Action<IPainter, Rect> draw)
    {
        var w = (int)MathF.Ceiling(r.W);
        var h = (int)MathF.Ceiling(r.H);
        _layerUses++;
        if (!_layers.TryGetValue(key, out var kept) || kept.Version != version || kept.Layer.Target.Texture.Width != w || kept.Layer.Target.Texture.Height != h)
        {
            var reuse = kept.Layer is { } old && old.Target.Texture.Width == w && old.Target.Texture.Height == h ? old.Target : (RenderTexture2D?)null;
            if (kept.Layer is { } stale && reuse is null) Raylib.UnloadRenderTexture(stale.Target);
            else if (kept.Layer is null) EvictLayers();
            // Every run is copied: finding the empty ones would read the texture back at each version.
            var layer = Fill(w, h, r, (p, rr, _) => draw(p, rr), opaque: true, reuse);
            kept = (version, layer, 0);
        }
        _layers[key] = kept with { Used = _layerUses };
        CopyPremultiplied(kept.Layer, r, Rgba.White.WithAlpha(opacity));
    }

    private void EvictLayers()
    {
        while (_layers.Count >= KeptLayers)
        {
            var oldest = _layers.MinBy(l => l.Value.Used);
            Raylib.UnloadRenderTexture(oldest.Value.Layer.Target);
            _layers.Remove(oldest.Key);
        }
    }

    private static void CopyPremultiplied(CachedLayer layer, Rect r, Rgba tint)
    {
        // The cache holds premultiplied colour (it was blended onto transparent black), so it is
        // copied with a premultiplied blend and a premultiplied tint: no dark fringes.
        var a = tint.A / 255f;
        var premultiplied = new Color((byte)(tint.R * a), (byte)(tint.G * a), (byte)(tint.B * a), tint.A);
        Rlgl.SetBlendFactorsSeparate(Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        layer.Copy(r, premultiplied);
        Raylib.EndBlendMode();
        Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
    }

    /// <summary>True when the layer lands unscaled on whole pixels.</summary>
    private static bool OneToOne(Rect r, int w, int h) =>
        MathF.Abs(r.W - w) < 0.01f && MathF.Abs(r.H - h) < 0.01f && MathF.Abs(r.X - MathF.Round(r.X)) < 0.01f && MathF.Abs(r.Y - MathF.Round(r.Y)) < 0.01f;

    private CachedLayer Fill(int w, int h, Rect r, Action<IPainter, Rect, Rgba> draw, bool opaque, RenderTexture2D? reuse = null)
    {
        // The picture has its own canvas: clips of the screen around it do not apply inside.
        var outer = _clips.ToArray();
        _clips.Clear();
        if (outer.Length > 0) Raylib.EndScissorMode();
        Raylib.EndTextureMode();
        var texture = reuse ?? ColourTarget.Load(w, h);
        _filling.Push(texture);
        Raylib.BeginTextureMode(texture);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        draw(this, new Rect(0, 0, r.W, r.H), Rgba.White);
        Raylib.EndTextureMode();
        _filling.Pop();
        // Back to what was being drawn: the canvas, or the layer whose picture asked for this one.
        if (_filling.Count > 0) Raylib.BeginTextureMode(_filling.Peek());
        else if (Target is { } target) Raylib.BeginTextureMode(target);
        for (var i = outer.Length - 1; i >= 0; i--) _clips.Push(outer[i]);
        if (outer.Length > 0) Apply(outer[0]);
        Rect[] whole = [new Rect(0, 0, w, h)];
        return new CachedLayer(texture, opaque ? whole : LayerRuns.Of(texture.Texture));
    }

    /// <summary>Ends a frame: layers not drawn for a while are unloaded.</summary>
    public void EndFrame() => Unload(_ages.EndFrame());

    private void Unload(IReadOnlyList<(string, int, int)> keys)
    {
        foreach (var key in keys)
            if (_cache.Remove(key, out var layer)) Raylib.UnloadRenderTexture(layer.Target);
    }

    public void Dispose()
    {
        foreach (var layer in _cache.Values) Raylib.UnloadRenderTexture(layer.Target);
        foreach (var (_, layer, _) in _layers.Values) Raylib.UnloadRenderTexture(layer.Target);
        _cache.Clear();
        _layers.Clear();
    }

    public void FillRect(Rect r, Rgba c) => Raylib.DrawRectangleRec(R(r), C(c));

    public void FillRoundedRect(Rect r, float radius, Rgba c)
    {
        if (radius <= 0.5f) { FillRect(r, c); return; }
        Raylib.DrawRectangleRounded(R(r), Roundness(r, radius), Segments(radius), C(c));
    }

    public void FillGradientV(Rect r, Rgba top, Rgba bottom) =>
        Raylib.DrawRectangleGradientV((int)MathF.Round(r.X), (int)MathF.Round(r.Y), (int)MathF.Ceiling(r.W), (int)MathF.Ceiling(r.H), C(top), C(bottom));

    public void FillGradientH(Rect r, Rgba left, Rgba right) =>
        Raylib.DrawRectangleGradientH((int)MathF.Round(r.X), (int)MathF.Round(r.Y), (int)MathF.Ceiling(r.W), (int)MathF.Ceiling(r.H), C(left), C(right));

    public void StrokeRoundedRect(Rect r, float radius, float thickness, Rgba c)
    {
        if (radius <= 0.5f) Raylib.DrawRectangleLinesEx(R(r), thickness, C(c));
        else Raylib.DrawRectangleRoundedLinesEx(R(r), Roundness(r, radius), Segments(radius), thickness, C(c));
    }

    public void FillCircle(Vector2 centre, float radius, Rgba c) => _fan.Circle(centre, radius, C(c));

    public void FillCircleGradient(Vector2 centre, float radius, Rgba inner, Rgba outer) =>
        Raylib.DrawCircleGradient((int)centre.X, (int)centre.Y, radius, C(inner), C(outer));

    public void FillEllipse(Vector2 centre, float rx, float ry, Rgba c) =>
        Raylib.DrawEllipse((int)MathF.Round(centre.X), (int)MathF.Round(centre.Y), rx, ry, C(c));

    public void StrokeCircle(Vector2 centre, float radius, float thickness, Rgba c) =>
        Raylib.DrawRing(centre, Math.Max(0, radius - thickness / 2), radius + thickness / 2, 0, 360, Segments(radius) * 4, C(c));

    public void Line(Vector2 a, Vector2 b, float thickness, Rgba c) => Bar(a, b, thickness, C(c));

    // A segment as a rotated rectangle: it stays in the same batch as circles and rectangles,
    // where Raylib's own line would start a new draw call each time.
    private static void Bar(Vector2 a, Vector2 b, float thickness, Color colour)
    {
        var d = b - a;
        var length = d.Length();
        if (length < 0.01f) return;
        var angle = MathF.Atan2(d.Y, d.X) * (180f / MathF.PI);
        Raylib.DrawRectanglePro(new Rectangle(a.X, a.Y, length, thickness), new Vector2(0, thickness / 2), angle, colour);
    }

    public void Capsule(Vector2 a, Vector2 b, float radius, Rgba c)
    {
        _fan.Capsule(a, b, radius, C(c));
    }

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Rgba colour)
    {
        // Raylib wants counter-clockwise points on screen; accept either winding.
        var cross = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (cross > 0) Raylib.DrawTriangle(a, c, b, C(colour));
        else Raylib.DrawTriangle(a, b, c, C(colour));
    }

    public void FillPolygon(ReadOnlySpan<Vector2> points, Rgba colour)
    {
        for (var i = 1; i + 1 < points.Length; i++) FillTriangle(points[0], points[i], points[i + 1], colour);
    }

    public void Text(string text, Vector2 position, float size, Rgba colour, EngineWeight weight = EngineWeight.Regular)
    {
        if (text.Length == 0 || colour.A == 0) return;
        Raylib.DrawTextEx(fonts.Get(size, weight), text, position, MathF.Round(size), 0, C(colour));
    }

    public float MeasureText(string text, float size, EngineWeight weight = EngineWeight.Regular) =>
        text.Length == 0 ? 0 : Raylib.MeasureTextEx(fonts.Get(size, weight), text, MathF.Round(size), 0).X;

    public void PushClip(Rect r)
    {
        if (_clips.Count > 0) r = Intersect(_clips.Peek(), r);
        _clips.Push(r);
        Apply(r);
    }

    public void PopClip()
    {
        _clips.Pop();
        if (_clips.Count > 0) Apply(_clips.Peek());
        else Raylib.EndScissorMode();
    }

    private static void Apply(Rect r)
    {
        Raylib.EndScissorMode();
        Raylib.BeginScissorMode((int)r.X, (int)r.Y, Math.Max(0, (int)r.W), Math.Max(0, (int)r.H));
    }

    private static Rect Intersect(Rect a, Rect b)
    {
        var x = Math.Max(a.X, b.X);
        var y = Math.Max(a.Y, b.Y);
        return new Rect(x, y, Math.Max(0, Math.Min(a.Right, b.Right) - x), Math.Max(0, Math.Min(a.Bottom, b.Bottom) - y));
    }

    private static float Roundness(Rect r, float radius) => Math.Clamp(radius * 2 / Math.Max(1, Math.Min(r.W, r.H)), 0, 1);

    private static int Segments(float radius) => Math.Clamp((int)(radius / 2), 4, 16);

    private static Rectangle R(Rect r) => new(r.X, r.Y, r.W, r.H);

    private static Color C(Rgba c) => new(c.R, c.G, c.B, c.A);
}
