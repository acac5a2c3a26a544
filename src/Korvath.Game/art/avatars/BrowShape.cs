namespace Korvath.Game.Art.Avatars;

/// <summary>An eyebrow: thickness at the inner end, the height of its arch, how low the inner end sits (a scowl), its length.</summary>
public sealed record BrowShape(float Thickness, float Arch, float InnerDrop, float Length)
{
    public static readonly BrowShape Straight = new(0.95f, 0.5f, 0f, 7.4f);
    public static readonly BrowShape Arched = new(0.7f, 1.5f, 0f, 7.2f);
    public static readonly BrowShape Heavy = new(1.3f, 0.4f, 0.7f, 7.8f);
    public static readonly BrowShape Thin = new(0.5f, 1.1f, 0f, 6.8f);
    public static readonly BrowShape Scowl = new(1.05f, 0.8f, 1.2f, 7.4f);
}
