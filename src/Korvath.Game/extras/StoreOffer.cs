using Korvath.Engine.Drawing;
using Korvath.Game.Ui;

namespace Korvath.Game.Extras;

/// <summary>An offer of the store: its name's key, what it would hold, its colour, and the operation its tap calls.</summary>
public sealed record StoreOffer(string Key, long Money, int Gold, Rgba Colour, Action<StoreEvents> Tap)
{
    public static readonly IReadOnlyList<StoreOffer> All =
    [
        new("BestOffer", 25_000, 100, Theme.RedCorner, s => s.BestOffer()),
        new("SmallMoney", 5_000, 0, Theme.Green, s => s.SmallMoney()),
        new("BigMoney", 30_000, 0, Theme.Green, s => s.BigMoney()),
        new("SmallGold", 0, 20, Theme.Gold, s => s.SmallGold()),
        new("BigGold", 0, 120, Theme.Gold, s => s.BigGold()),
    ];
}
