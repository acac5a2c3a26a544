namespace Korvath.Engine.Drawing;

/// <summary>A sprite that never changes between frames (backdrops): painters may cache it.</summary>
public interface IStaticSprite : ISprite;
