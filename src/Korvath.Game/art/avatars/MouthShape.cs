namespace Korvath.Game.Art.Avatars;

/// <summary>A mouth: half width, lip heights, the lift of both corners (down is grim), the extra lift of the right corner (a smirk).</summary>
public sealed record MouthShape(float HalfWidth, float UpperLip, float LowerLip, float Corners, float SmirkLift)
{
    public static readonly MouthShape Neutral = new(4.4f, 1.1f, 1.5f, 0f, 0f);
    public static readonly MouthShape Grim = new(4.6f, 0.8f, 1.1f, -0.7f, 0f);
    public static readonly MouthShape Smirk = new(4.4f, 1.0f, 1.4f, 0f, 0.9f);
    public static readonly MouthShape Full = new(4.2f, 1.5f, 2.0f, 0.15f, 0f);
}
