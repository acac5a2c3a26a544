using System.Text.Json.Serialization;

namespace Korvath.Game.Online;

/// <summary>One reward of the battle pass track: the rating that opens it, what it pays and how much.</summary>
public sealed record BattlePassReward(
    [property: JsonPropertyName("requiredMMR")] int RequiredMmr,
    [property: JsonPropertyName("rewardType")] BattlePassItem.RewardType Type,
    [property: JsonPropertyName("RewardCnt")] int Count)
{
    /// <summary>The reward's settings key: "pass" and the required rating, 1 once taken.</summary>
    public string Key => BattlePassRules.RewardKey(RequiredMmr);
}
