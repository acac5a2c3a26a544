using System.Numerics;
using Korvath.Desktop.Input;
using Korvath.Desktop.Rendering;
using Korvath.Engine.Drawing;
using Korvath.Engine.Hosting;
using Korvath.Engine.Input;
using Raylib_cs;

namespace Korvath.Desktop.Hosting;

/// <summary>
/// The real window: a 1280×720 canvas texture scaled (letterboxed) into a resizable window, real
/// frames at the app's target rate, mouse and keyboard mapped into canvas coordinates.
/// </summary>
public sealed class WindowHost : IDisposable
{
    public const int Width = (int)App.CanvasWidth;
    public const int Height = (int)App.CanvasHeight;

    private readonly InputFrame _input = new();
    private readonly InputLatch _latch = new();
    private readonly GlfwInputHooks? _hooks;
    // Made the first time the window is not at the canvas size: at that size frames go straight to the window.
    private RenderTexture2D? _canvas;
    private bool _focused = true;
    private bool _direct;

    public WindowHost(string title)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(Width, Height, title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(640, 360);
        _hooks = GlfwInputHooks.Install(_latch);
    }

    /// <summary>False when input is read from raylib's polled state, where a click inside one frame is lost.</summary>
    public bool EveryClickCounts => _hooks is not null;

    public InputFrame Input => _input;

    public bool CloseRequested => Raylib.WindowShouldClose();

    public void ApplyDisplay(App app)
    {
        Raylib.SetTargetFPS(app.TargetFrameRate);
    }

    /// <summary>Hands this frame what the window was told since the last, in canvas coordinates.</summary>
    public void Poll()
    {
        if (_hooks is null) PolledInput.Feed(_latch);
        _latch.Fill(_input, Raylib.GetMousePosition(), PolledInput.ShiftDown());
        var (scale, offset) = Letterbox();
        _input.Mouse = (_input.Mouse - offset) / scale;
        _input.Wheel = Raylib.GetMouseWheelMove();
    }

    /// <summary>True when the window gained or lost focus since the last call.</summary>
    public bool FocusChanged(out bool focused)
    {
        focused = Raylib.IsWindowFocused();
        if (focused == _focused) return false;
        _focused = focused;
        return true;
    }

    /// <summary>
    /// Draws a frame. At the canvas size the scene goes straight to the window; at any other size
    /// it goes through the canvas texture, scaled and letterboxed. Either way the canvas stays opaque.
    /// </summary>
    public void Draw(Action<IPainter> paint, RaylibPainter painter)
    {
        _direct = Raylib.GetScreenWidth() == Width && Raylib.GetScreenHeight() == Height;
        if (_direct)
        {
            painter.Target = null;
            Raylib.BeginDrawing();
            PaintCanvas(paint, painter);
            Raylib.EndDrawing();
            painter.EndFrame();
            return;
        }
        var canvas = Canvas();
        painter.Target = canvas;
        Raylib.BeginTextureMode(canvas);
        PaintCanvas(paint, painter);
        Raylib.EndTextureMode();

        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        var (scale, offset) = Letterbox();
        Raylib.DrawTexturePro(canvas.Texture, new Rectangle(0, 0, Width, -Height),
            new Rectangle(offset.X, offset.Y, Width * scale, Height * scale), Vector2.Zero, 0, Color.White);
        Raylib.EndDrawing();
        painter.EndFrame();
    }

    private RenderTexture2D Canvas()
    {
        if (_canvas is { } canvas) return canvas;
        canvas = ColourTarget.Load(Width, Height);
        Raylib.SetTextureFilter(canvas.Texture, TextureFilter.Bilinear);
        _canvas = canvas;
        return canvas;
    }

    private static void PaintCanvas(Action<IPainter> paint, RaylibPainter painter)
    {
        Raylib.ClearBackground(new Color(14, 18, 32, 255));
        // Blend colours as usual but keep the canvas opaque: translucent layers must not punch
        // holes in its alpha, or the window (and screenshots) would show through.
        Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        paint(painter);
        Raylib.EndBlendMode();
    }

    /// <summary>An empty frame of the same window: the floor the drawn frames are measured against.</summary>
    public static void EmptyFrame()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.EndDrawing();
    }

    /// <summary>Saves the last drawn canvas as a PNG.</summary>
    public void Screenshot(string path)
    {
        var image = _direct || _canvas is not { } canvas ? Raylib.LoadImageFromScreen() : Raylib.LoadImageFromTexture(canvas.Texture);
        if (!_direct) Raylib.ImageFlipVertical(ref image);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
    }

    public void ClearInput() => _input.Clear();

    private static (float Scale, Vector2 Offset) Letterbox()
    {
        float w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        var scale = Math.Min(w / Width, h / Height);
        return (scale, new Vector2((w - Width * scale) / 2, (h - Height * scale) / 2));
    }

    public void Dispose()
    {
        _hooks?.Dispose();
        if (_canvas is { } canvas) Raylib.UnloadRenderTexture(canvas);
        Raylib.CloseWindow();
    }
}
