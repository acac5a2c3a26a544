using Korvath.Engine.Core;

namespace Korvath.Game.Extras;

/// <summary>The store's offers: each logs its event and says plainly that nothing can be bought in this edition; no balance changes.</summary>
public sealed class StoreEvents : Behaviour
{
    public void BestOffer() => Offer("best_offer");

    public void SmallMoney() => Offer("small_money");

    public void BigMoney() => Offer("big_money");

    public void SmallGold() => Offer("small_gold");

    public void BigGold() => Offer("big_gold");

    /// <summary>Opens the store window.</summary>
    public void ShowStore()
    {
        var windows = App.Overlays.Windows;
        var window = windows.Root.Find(StoreWindow.Name) ?? StoreWindow.Build(windows.Root, GameContext.Texts(App), this);
        windows.Open(window);
    }

    private void Offer(string name)
    {
        GameContext.Of(App).Services.Analytics.LogEvent(name);
        Toast.Show(App, GameContext.Texts(App).Get("UI.Store.NotAvailable"));
    }
}
