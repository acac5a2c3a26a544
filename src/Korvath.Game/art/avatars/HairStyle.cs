namespace Korvath.Game.Art.Avatars;

/// <summary>
/// A haircut as data: a cap over the skull (how far it stands off, how dense it is against the
/// scalp) and the extras drawn on it. Distances are in design units.
/// </summary>
public sealed record HairStyle
{
    /// <summary>False for a shaved head: no cap, only the shine of the scalp.</summary>
    public bool Cap { get; init; } = true;
    /// <summary>How far the front hairline sits below the top of the skull.</summary>
    public float Hairline { get; init; } = 8.5f;
    public float Volume { get; init; } = 1f;
    public float Lift { get; init; }
    /// <summary>0 shows the scalp, 1 is solid hair colour (a buzz cut lets the skin through).</summary>
    public float Density { get; init; } = 1f;
    /// <summary>How much thinner the sides are than the top (a fade); 0 for the same.</summary>
    public float Fade { get; init; }
    /// <summary>Half width of a mohawk ridge, which stands about twice that high; 0 for none.</summary>
    public float Crest { get; init; }
    public int Rows { get; init; }
    /// <summary>Radius of the curls around the cap; 0 for straight hair.</summary>
    public float Curl { get; init; }
    /// <summary>Rows of short bristles standing up behind the hairline, for a short cut.</summary>
    public int Bristles { get; init; }
    /// <summary>Comb lines swept back.</summary>
    public int Streaks { get; init; }
    /// <summary>Radius of a knot tied on top; 0 for none.</summary>
    public float Bun { get; init; }
    /// <summary>A ponytail hanging behind the head.</summary>
    public bool Ponytail { get; init; }
    /// <summary>Two braids hanging over the shoulders.</summary>
    public bool Braids { get; init; }

    public static readonly HairStyle Bald = new() { Cap = false };
    public static readonly HairStyle Buzz = new() { Volume = 0.25f, Density = 0.45f, Hairline = 8f };
    public static readonly HairStyle CrewCut = new() { Volume = 1.1f, Lift = 1.6f, Bristles = 4, Fade = 0.35f };
    public static readonly HairStyle Mohawk = new() { Volume = 0.2f, Density = 0.3f, Crest = 3.6f };
    public static readonly HairStyle TopKnot = new() { Volume = 0.9f, Lift = 0.6f, Streaks = 5, Bun = 4.6f, Hairline = 7.5f };
    public static readonly HairStyle HighPonytail = new() { Volume = 0.9f, Lift = 0.8f, Streaks = 6, Ponytail = true, Hairline = 7f };
    public static readonly HairStyle Cornrows = new() { Volume = 0.5f, Rows = 7, Hairline = 7.5f };
    public static readonly HairStyle TwinBraids = new() { Volume = 0.9f, Rows = 2, Braids = true, Hairline = 7f };
    public static readonly HairStyle Curly = new() { Volume = 2.6f, Lift = 3.2f, Curl = 2.5f, Hairline = 8f };
    public static readonly HairStyle CurlyKnot = new() { Volume = 1.6f, Lift = 1.2f, Curl = 1.9f, Bun = 4.8f, Hairline = 7.5f };
    public static readonly HairStyle SlickBack = new() { Volume = 1.5f, Lift = 3.2f, Streaks = 7, Hairline = 7.5f };
}
