using Korvath.Engine.Core;
using Korvath.Engine.Ui;
using Korvath.Game.Localization;
using Korvath.Game.State;

namespace Korvath.Game.Career;

/// <summary>Says on the agent's card what the next level brings, and what the upgrade still needs when the gold is short.</summary>
/// <param name="locked">Drawn over the upgrade control while the gold does not pay for it, with <paramref name="lockedPrice"/> on it.</param>
public sealed class AgentNextLevel(Manager manager, Text next, Text hint, ScreenObject? locked = null, Text? lockedPrice = null) : Behaviour
{
    protected override void Awake()
    {
        manager.LevelShown += _ => Refresh();
        manager.startMenu.BalancesChanged += Refresh;
    }

    protected override void Start() => Refresh();

    private void Refresh()
    {
        var t = GameContext.Texts(App);
        var level = manager.Lvl;
        next.Content = level >= AgentLevel.Top ? t.Get(level == AgentLevel.Vip ? "UI.Agent.VipPerks" : "UI.Agent.TopPerks") : NextPerks(level + 1, t);
        var missing = AgentLevel.Price(level) - App.Settings.GetInt(SettingsKeys.Gold);
        hint.Content = level < AgentLevel.Top && missing > 0
            ? string.Format(System.Globalization.CultureInfo.InvariantCulture, t.Get("UI.Agent.NeedGold"), Numbers.Whole(missing, t))
            : "";
        // A plain lock with the price instead of a faded control: the hint under it says what is missing.
        locked?.SetActive(level < AgentLevel.Top && missing > 0);
        if (lockedPrice is not null) lockedPrice.Content = Numbers.Whole(AgentLevel.Price(level), t);
    }

    /// <summary>"+1 training slot, +5% on every win", and the promotion the level opens.</summary>
    private static string NextPerks(int level, LocalizationTable t)
    {
        var text = string.Format(System.Globalization.CultureInfo.InvariantCulture, t.Get("UI.Agent.NextPerks"), AgentLevel.MoneyIncrease(level) - AgentLevel.MoneyIncrease(level - 1));
        if (AgentLevel.Promotions(level) > AgentLevel.Promotions(level - 1))
            text += " " + string.Format(System.Globalization.CultureInfo.InvariantCulture, t.Get("UI.Agent.Opens"), level == AgentLevel.Top ? PromotionView.BlackDiamond : Promotions.Warrior);
        return text;
    }
}
