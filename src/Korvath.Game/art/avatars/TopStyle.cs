namespace Korvath.Game.Art.Avatars;

/// <summary>What covers the shoulders: bare skin, a shirt, a hood bunched behind the neck, or a strapped sports top.</summary>
public sealed record TopStyle
{
    public bool Sleeves { get; init; }
    public bool Hood { get; init; }
    public bool Straps { get; init; }
    /// <summary>How far the neckline dips below the base of the neck.</summary>
    public float Neckline { get; init; } = 2f;

    public static readonly TopStyle BareShoulders = new();
    public static readonly TopStyle Tee = new() { Sleeves = true };
    public static readonly TopStyle Hoodie = new() { Sleeves = true, Hood = true, Neckline = 3f };
    public static readonly TopStyle Tank = new() { Straps = true, Neckline = 5f };
}
