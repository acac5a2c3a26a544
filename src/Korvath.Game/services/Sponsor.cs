using Korvath.Engine.Drawing;
using Korvath.Game.Ui;

namespace Korvath.Game.Services;

/// <summary>A made-up sponsor of the sponsor break: its brand, the key of its tagline, its colour.</summary>
public sealed record Sponsor(string Brand, string TaglineKey, Rgba Colour)
{
    public static readonly IReadOnlyList<Sponsor> All =
    [
        new("IRONJAW", "UI.Sponsor.Tagline1", Theme.RedCorner),
        new("VOLTA", "UI.Sponsor.Tagline2", Theme.BlueCorner),
        new("STEELHAND", "UI.Sponsor.Tagline3", Theme.Gold),
    ];
}
