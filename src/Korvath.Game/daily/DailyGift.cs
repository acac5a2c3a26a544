using Korvath.Game.Career;

namespace Korvath.Game.Daily;

/// <summary>One of the daily gifts: its settings key (0 = still there today, 1 = taken) and what it pays.</summary>
public sealed record DailyGift(string Key, int Amount, Action<IWallet, int> Pay);
