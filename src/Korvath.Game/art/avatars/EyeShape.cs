namespace Korvath.Game.Art.Avatars;

/// <summary>An eye opening: half width, how far the lids open above and below the corners, the lift of the outer corner, the lid crease.</summary>
public sealed record EyeShape(float HalfWidth, float Upper, float Lower, float Tilt, float Crease)
{
    public static readonly EyeShape Almond = new(3.7f, 1.75f, 1.05f, 0.45f, 1.5f);
    public static readonly EyeShape Round = new(3.4f, 2.0f, 1.35f, 0f, 1.7f);
    public static readonly EyeShape Narrow = new(3.8f, 1.15f, 0.75f, 0.55f, 0f);
    public static readonly EyeShape Hooded = new(3.6f, 1.35f, 1.0f, -0.2f, 0.6f);
}
