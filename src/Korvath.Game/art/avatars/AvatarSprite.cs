using Korvath.Engine.Drawing;

namespace Korvath.Game.Art.Avatars;

/// <summary>A fighter's bust drawn from an <see cref="AvatarLook"/> into any rectangle, keeping its square aspect.</summary>
public sealed class AvatarSprite(AvatarLook look) : IStaticSprite
{
    private readonly Lazy<BustDrawing> _drawing = new(() => BustBuilder.Build(look));

    public AvatarLook Look { get; } = look;

    /// <summary>Every colour is multiplied by <paramref name="tint"/>: white draws it as built, a lower alpha fades it.</summary>
    public void Draw(IPainter painter, Rect target, Rgba tint) => _drawing.Value.Paint(painter, target, tint);
}
