using Korvath.Engine.Platform;
using Korvath.Game.Career;
using Korvath.Game.State;

namespace Korvath.Game.Daily;

/// <summary>The three daily gifts, money, gold and a ticket: each taken once a day, offered again at the day change.</summary>
public sealed class DailyGifts(ISettingsStore settings, IWallet wallet)
{
    public static readonly IReadOnlyList<DailyGift> All =
    [
        new(SettingsKeys.GetMoney, 1500, (w, amount) => w.ChangeCash(amount)),
        new(SettingsKeys.GetGold, 3, (w, amount) => w.ChangeGold(amount)),
        new(SettingsKeys.GetTicket, 1, (w, amount) => w.ChangeTicket(amount)),
    ];

    public bool IsAvailable(string key) => Find(key) is not null && settings.GetInt(key) == 0;

    public bool AnyAvailable => All.Any(g => IsAvailable(g.Key));

    public void ActivateDailyReward()
    {
        foreach (var gift in All) settings.SetInt(gift.Key, 0);
    }

    /// <summary>
    /// Takes the gift of <paramref name="valute"/> and pays it; false, paying nothing, for a gift
    /// already taken today or a key that names no gift. Marked before it pays, so a stop between
    /// the two never pays twice.
    /// </summary>
    public bool GetReward(string valute)
    {
        if (!IsAvailable(valute)) return false;
        var gift = Find(valute)!;
        settings.SetInt(gift.Key, 1);
        gift.Pay(wallet, gift.Amount);
        return true;
    }

    private static DailyGift? Find(string key) => All.FirstOrDefault(g => g.Key == key);
}
