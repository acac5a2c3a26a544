using Korvath.Engine.Platform;
using Korvath.Game.Career;
using Korvath.Game.State;

namespace Korvath.Game.Scenes;

/// <summary>The balances for the developer gallery, where no main screen holds them: the store's keys, never below 0.</summary>
public sealed class GalleryWallet(ISettingsStore settings) : IWallet
{
    public bool ChangeMoney(int amount) => Balances.TryAdd(settings, SettingsKeys.Money, amount);

    public void ChangeCash(int amount) => ChangeMoney(amount);

    public void ChangeGold(int amount) => Balances.TryAdd(settings, SettingsKeys.Gold, amount);

    public void ChangeTicket(int amount) => Balances.TryAdd(settings, SettingsKeys.Ticket, amount);
}
