namespace Korvath.Game.Extras;

/// <summary>An offer of the store: its name's key, what it would hold, and the operation its tap calls.</summary>
public sealed record StoreOffer(string Key, long Money, int Gold, Action<StoreEvents> Tap)
{
    public static readonly IReadOnlyList<StoreOffer> All =
    [
        new("BestOffer", 25_000, 100, s => s.BestOffer()),
        new("SmallMoney", 5_000, 0, s => s.SmallMoney()),
        new("BigMoney", 30_000, 0, s => s.BigMoney()),
        new("SmallGold", 0, 20, s => s.SmallGold()),
        new("BigGold", 0, 120, s => s.BigGold()),
    ];
}
