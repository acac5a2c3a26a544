namespace Korvath.Game.Art.Avatars;

/// <summary>
/// Facial hair as data: which areas grow (cheeks, chin, upper lip), how dense it is against the
/// skin, and how far it stands off the jaw.
/// </summary>
public sealed record BeardStyle
{
    public bool Cheeks { get; init; }
    public bool Chin { get; init; }
    public bool Moustache { get; init; }
    /// <summary>Half width of the chin patch; wide covers the whole jaw.</summary>
    public float ChinHalfWidth { get; init; } = 20f;
    public float Density { get; init; } = 1f;
    public float Volume { get; init; }
    /// <summary>How far the moustache hangs over the upper lip.</summary>
    public float Drop { get; init; }

    public static readonly BeardStyle None = new();
    public static readonly BeardStyle Stubble = new() { Cheeks = true, Chin = true, Moustache = true, Density = 0.22f, Drop = -1.2f };
    public static readonly BeardStyle Goatee = new() { Chin = true, Moustache = true, ChinHalfWidth = 5.2f, Density = 0.95f, Volume = 1.2f, Drop = 0.1f };
    public static readonly BeardStyle Full = new() { Cheeks = true, Chin = true, Moustache = true, Density = 1f, Volume = 2.6f, Drop = 0.5f };
}
