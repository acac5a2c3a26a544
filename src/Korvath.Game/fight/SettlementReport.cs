namespace Korvath.Game.Fight;

/// <summary>What a settled fight paid and what the result panel shows of it.</summary>
public sealed record SettlementReport(FightOutcome Outcome, int Prize, int Gold, int? MmrChange, bool RewardOffered, int? BeltRank, string PromotionTitle);
