using System.Globalization;
using Korvath.Engine.Platform;
using Korvath.Game.Career;

namespace Korvath.Game.Online;

/// <summary>When a battle pass reward can be taken, and how taking it pays: marked first, then paid through the wallet.</summary>
public static class BattlePassRules
{
    public const string ActiveKey = "battle_pass";

    public static string RewardKey(int requiredMmr) => "pass" + requiredMmr.ToString(CultureInfo.InvariantCulture);

    public static bool IsActive(ISettingsStore settings) => settings.GetInt(ActiveKey) == 1;

    public static bool IsTaken(ISettingsStore settings, BattlePassReward reward) => settings.GetInt(reward.Key) == 1;

    /// <summary>
    /// What a refresh makes of the reward's button: true to enable it, false to disable it, null to
    /// leave it as it is (the rating is not there yet, but a button enabled earlier in the visit stays).
    /// </summary>
    public static bool? Check(ISettingsStore settings, BattlePassReward reward, int mmr)
    {
        if (!IsActive(settings) || IsTaken(settings, reward)) return false;
        return reward.RequiredMmr <= mmr ? true : null;
    }

    /// <summary>Marks the reward taken, then pays it; a stop between the two never pays twice.</summary>
    public static void Take(ISettingsStore settings, IWallet wallet, BattlePassReward reward)
    {
        settings.SetInt(reward.Key, 1);
        switch (reward.Type)
        {
            case BattlePassItem.RewardType.money: wallet.ChangeCash(reward.Count); break;
            case BattlePassItem.RewardType.gold: wallet.ChangeGold(reward.Count); break;
            case BattlePassItem.RewardType.ticket: wallet.ChangeTicket(reward.Count); break;
        }
    }
}
