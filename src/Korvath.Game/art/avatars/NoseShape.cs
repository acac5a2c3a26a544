namespace Korvath.Game.Art.Avatars;

/// <summary>A nose: half width of the wings, length below the eye line, the shadow of the bridge, a sideways bend (broken), a bump.</summary>
public sealed record NoseShape(float HalfWidth, float Length, float Bridge, float Bend, float Bump)
{
    public static readonly NoseShape Straight = new(2.4f, 8.2f, 0.8f, 0f, 0f);
    public static readonly NoseShape Broad = new(3.4f, 7.6f, 0.7f, 0f, 0f);
    public static readonly NoseShape Broken = new(2.7f, 8.0f, 1f, 0.9f, 0.4f);
    public static readonly NoseShape Small = new(2.0f, 7.0f, 0.5f, 0f, 0f);
    public static readonly NoseShape Hooked = new(2.5f, 8.8f, 1.1f, 0f, 1f);
}
