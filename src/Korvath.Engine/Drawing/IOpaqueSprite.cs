namespace Korvath.Engine.Drawing;

/// <summary>
/// A static sprite that covers every pixel of its rectangle with opaque colour (full-screen
/// backdrops): painters may copy its cached picture without blending.
/// </summary>
public interface IOpaqueSprite : IStaticSprite;
