using Korvath.Engine.Drawing;
using Korvath.Game.Ui;

namespace Korvath.Game.Art.Arena;

/// <summary>The top of the cage, drawn over the crowd: its rectangle is the fence band at the cage's top.</summary>
public sealed class ArenaFenceSprite(ISprite cage) : IStaticSprite
{
    public void Draw(IPainter p, Rect r, Rgba tint)
    {
        p.PushClip(r);
        cage.Draw(p, r with { H = Theme.CageBand.H }, tint);
        p.PopClip();
    }
}
