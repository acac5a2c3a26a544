using Korvath.Engine.Platform;
using Korvath.Game.Career;
using Korvath.Game.State;

namespace Korvath.Game.Tests.Support;

/// <summary>The main screen's balances over a settings store, refusing what would go below zero.</summary>
public sealed class SettingsWallet(ISettingsStore settings) : IWallet
{
    public bool ChangeMoney(int amount) => Balances.TryAdd(settings, SettingsKeys.Money, amount);

    public void ChangeCash(int amount) => ChangeMoney(amount);

    public void ChangeGold(int amount) => Balances.TryAdd(settings, SettingsKeys.Gold, amount);

    public void ChangeTicket(int amount) => Balances.TryAdd(settings, SettingsKeys.Ticket, amount);
}
