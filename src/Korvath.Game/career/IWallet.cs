namespace Korvath.Game.Career;

/// <summary>The balances as the main screen changes them: the one way any screen spends or pays money, gold or tickets.</summary>
public interface IWallet
{
    /// <summary>Adds the amount to "money"; false, changing nothing, when the balance would go below 0.</summary>
    bool ChangeMoney(int amount);

    /// <summary><see cref="ChangeMoney"/> for callers that need no answer.</summary>
    void ChangeCash(int amount);

    /// <summary>Adds the amount to "gold" unless the balance would go below 0.</summary>
    void ChangeGold(int amount);

    /// <summary>Adds the amount to "ticket" unless the balance would go below 0.</summary>
    void ChangeTicket(int amount);
}
