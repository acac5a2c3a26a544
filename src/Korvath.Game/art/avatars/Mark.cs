using Korvath.Engine.Drawing;

namespace Korvath.Game.Art.Avatars;

/// <summary>One painted primitive of a bust in design units, built once and painted every frame.</summary>
internal abstract record Mark
{
    public abstract void Paint(IPainter painter, DesignFrame frame);
}
