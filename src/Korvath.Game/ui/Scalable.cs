using Korvath.Engine.Core;
using Korvath.Engine.Drawing;

namespace Korvath.Game.Ui;

/// <summary>Scales its object about the centre of the rectangle it had before the first scaling (the chosen window button grows a little).</summary>
public sealed class Scalable : Component
{
    private Rect? _base;

    public float Scale { get; private set; } = 1;

    public void SetScale(float scale)
    {
        var b = _base ??= Owner.Rect;
        Scale = scale;
        var c = b.Center;
        Owner.Rect = new Rect(c.X - b.W * scale / 2, c.Y - b.H * scale / 2, b.W * scale, b.H * scale);
    }
}
