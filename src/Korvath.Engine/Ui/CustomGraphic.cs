using Korvath.Engine.Drawing;

namespace Korvath.Engine.Ui;

/// <summary>A graphic painted by a delegate: small one-off shapes that need no class of their own.</summary>
public sealed class CustomGraphic(Action<IPainter, DrawContext> draw) : Graphic
{
    public override void Draw(IPainter painter, in DrawContext context) => draw(painter, context);
}
