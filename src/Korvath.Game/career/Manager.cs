using Korvath.Engine.Core;
using Korvath.Engine.Ui;
using Korvath.Game.Localization;
using Korvath.Game.State;
using Korvath.Game.Training;

namespace Korvath.Game.Career;

/// <summary>
/// The agent window: shows the level and what it gives, buys the next level for gold, and keeps the
/// level in memory (<see cref="Lvl"/>) for the other screens of the main scene, which find it here.
/// </summary>
public sealed class Manager : Behaviour
{
    public const string VipColour = "#832036";

    /// <summary>The agent level "ManagerLvl" as last read.</summary>
    public int Lvl;

    public StartMenu startMenu = null!;
    public TeamController teamController = null!;

    /// <summary>Redraws the promotion lock marks after a change of level.</summary>
    public Action promotionUI = () => { };

    public Text Manager_Lvl = null!;
    public Text Max_coach = null!;
    public Text Max_promo = null!;
    public Text Money_increase = null!;
    public Text LvlUp_price = null!;
    public ScreenObject max_text = null!;
    public Button button_up_manager = null!;

    /// <summary>Raised after every refresh of the window, with the level.</summary>
    public event Action<int>? LevelShown;

    public static Manager Of(Scene scene) => scene.Root.GetComponentsInChildren<Manager>(includeInactive: true).First();

    protected override void Awake()
    {
        max_text.SetActive(false);
        SetManagerUI();
        startMenu.BalancesChanged += SetUpgradeUsable;
    }

    protected override void OnDestroy() => startMenu.BalancesChanged -= SetUpgradeUsable;

    public void SetManagerUI()
    {
        var t = GameContext.Texts(App);
        Lvl = App.Settings.GetInt(SettingsKeys.ManagerLvl);
        var level = Lvl;
        SetUpgradeUsable();
        var promotions = AgentLevel.Promotions(level);
        if (level == AgentLevel.Vip)
        {
            button_up_manager.Owner.SetActive(false);
            max_text.SetActive(true);
            Manager_Lvl.Content = t.Get("UI.Agent.Title") + $" <color={VipColour}>VIP</color>";
        }
        else if (level == AgentLevel.Top)
        {
            button_up_manager.Owner.SetActive(false);
            max_text.SetActive(true);
        }
        if (level == AgentLevel.Vip) Max_coach.Content = $"<color={VipColour}>{AgentLevel.TrainingSlots}</color>";
        else
        {
            Manager_Lvl.Content = string.Format(System.Globalization.CultureInfo.InvariantCulture, t.Get("UI.Agent.LevelFormat"), t.Get("UI.Agent.Title"), level);
            Max_coach.Content = $"<color={VipColour}>{level}</color>";
        }
        Money_increase.Content = $"<color={VipColour}>{AgentLevel.MoneyIncrease(level)}%</color>";
        Max_promo.Content = $"<color={VipColour}>{promotions}</color>";
        LvlUp_price.Content = Numbers.Whole(AgentLevel.Price(level), t);
        teamController.SetMaxActiveTrainUIElements(AgentLevel.Slots(level));
        LevelShown?.Invoke(level);
    }

    /// <summary>The upgrade is usable exactly when the gold pays for the next level; it follows every change of gold.</summary>
    private void SetUpgradeUsable() =>
        button_up_manager.Interactable = App.Settings.GetInt(SettingsKeys.Gold) >= AgentLevel.Price(Lvl);

    public void ManagerUpgrade()
    {
        var price = AgentLevel.Price(Lvl);
        if (App.Settings.GetInt(SettingsKeys.Gold) < price) return;
        startMenu.ChangeGold(-price);
        App.Settings.SetInt(SettingsKeys.ManagerLvl, App.Settings.GetInt(SettingsKeys.ManagerLvl) + 1);
        SetManagerUI();
        promotionUI();
        GameContext.Of(App).Services.Analytics.LogEvent("agent_lvl_up");
    }

    public void BuyVipAgent()
    {
        App.Settings.SetInt(SettingsKeys.ManagerLvl, AgentLevel.Vip);
        SetManagerUI();
        promotionUI();
    }
}
