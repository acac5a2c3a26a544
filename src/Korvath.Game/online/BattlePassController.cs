using Korvath.Engine.Core;
using Korvath.Engine.Ui;

namespace Korvath.Game.Online;

/// <summary>
/// The battle pass window: its activation button and the rewards, refreshed with the player's
/// rating each time the ladder has been shown. Purchases are not part of this edition: activating
/// the pass is free and says so.
/// </summary>
public sealed class BattlePassController : Behaviour
{
    public Button buyBtn = null!;
    public BattlePassItem[] battlePassItems = [];
    public OnlineController onlineController = null!;

    /// <summary>Raised when the pass was activated.</summary>
    public event Action? Activated;

    public bool Active => BattlePassRules.IsActive(App.Settings);

    protected override void Start()
    {
        onlineController ??= Owner.RequireComponent<OnlineController>();
        if (Active) buyBtn.Interactable = false;
    }

    /// <summary>Activates the pass; the rewards open at the next refresh, once the ladder is shown again.</summary>
    public void BuyBattlePass()
    {
        App.Settings.SetInt(BattlePassRules.ActiveKey, 1);
        buyBtn.Interactable = false;
        Activated?.Invoke();
    }

    public void UpdateBattlePassWindow()
    {
        foreach (var item in battlePassItems) item.CheckPlayerMMR(onlineController.playerMMR);
    }
}
