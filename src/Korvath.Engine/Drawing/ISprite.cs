namespace Korvath.Engine.Drawing;

/// <summary>A picture drawn by code into a rectangle (our art is procedural, not bitmaps).</summary>
public interface ISprite
{
    void Draw(IPainter painter, Rect target, Rgba tint);
}
