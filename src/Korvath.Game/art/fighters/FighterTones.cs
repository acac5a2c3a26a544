using Korvath.Engine.Drawing;

namespace Korvath.Game.Art.Fighters;

/// <summary>Skin tones, hair colours and kit trims the figures are drawn in, lightest to darkest.</summary>
public static class FighterTones
{
    public static readonly IReadOnlyList<Rgba> Skin =
    [
        Rgba.Hex("#F1C7A5"), Rgba.Hex("#E0AC84"), Rgba.Hex("#C68A62"), Rgba.Hex("#A86F4C"), Rgba.Hex("#8D5A3B"), Rgba.Hex("#5E3A26"),
    ];

    public static readonly IReadOnlyList<Rgba> Hair =
    [
        Rgba.Hex("#E3C27A"), Rgba.Hex("#A5652E"), Rgba.Hex("#6B4226"), Rgba.Hex("#2B1D14"), Rgba.Hex("#141014"), Rgba.Hex("#8A8A8A"),
    ];

    /// <summary>Trims of the shorts: white, gold, black, silver.</summary>
    public static readonly IReadOnlyList<Rgba> Trim =
    [
        Rgba.Hex("#F2F4F8"), Rgba.Hex("#F5B82E"), Rgba.Hex("#14161C"), Rgba.Hex("#B9C0CF"),
    ];
}
