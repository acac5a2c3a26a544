namespace Korvath.Game.Career;

/// <summary>What each agent level gives: levels 0..5 are bought, 6 is the VIP level.</summary>
public static class AgentLevel
{
    public const int Top = 5;
    public const int Vip = 6;
    public const int TrainingSlots = 5;

    /// <summary>Gold for the next level.</summary>
    public static int Price(int level) => level * 10 + 10;

    public static int Slots(int level) => level == Vip ? TrainingSlots : level;

    /// <summary>How many promotions are open: Warrior needs level 3, BDUC level 5; 0 for a level outside 0..6.</summary>
    public static int Promotions(int level) => level switch
    {
        >= 0 and < 3 => 1,
        3 or 4 => 2,
        5 or Vip => 3,
        _ => 0,
    };

    /// <summary>The extra percent of a win's prize the agent shows.</summary>
    public static int MoneyIncrease(int level) => level * 5;
}
