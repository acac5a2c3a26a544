using Korvath.Engine.Drawing;
using Korvath.Game.Ui;

namespace Korvath.Game.Art.Arena;

/// <summary>
/// What never moves behind the fighters, as one opaque picture: the back of the arena and, below
/// the crowd, the cage. The fence the crowd shows through is <see cref="ArenaFenceSprite"/>.
/// </summary>
public sealed class ArenaStageSprite(ISprite backdrop, ISprite cage) : IOpaqueSprite
{
    public void Draw(IPainter p, Rect r, Rgba tint)
    {
        backdrop.Draw(p, r, tint);
        var band = Theme.CageBand.Offset(r.X, r.Y);
        var fence = Theme.FenceBand.Bottom - Theme.FenceBand.Y;
        p.PushClip(band with { Y = band.Y + fence, H = band.H - fence });
        cage.Draw(p, band, tint);
        p.PopClip();
    }
}
