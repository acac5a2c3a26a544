/*
 * Names the achievements by the string ids under which progress is reported and looked up.
 * FileAchievements saves progress with its id, so changing a value here leaves progress saved
 * under the old one unfound.
 */
namespace Korvath.Game.Services;

/// <summary>Achievement identifiers; the values are this game's own achievement ids.</summary>
public static class GPGSIds
{
    public const string achievement_challenger = "challenger";
    public const string achievement_hardening = "hardening";
    public const string achievement_veteran = "veteran";
    /// <summary>
    /// Holds the ids numbered 2 to 9, so number n is at index n - 2: "veteran_5" is at index 3. The
    /// unnumbered id is the separate constant above.
    /// </summary>
    public static readonly string[] achievement_veteran_steps =
    [
        "veteran_2", "veteran_3", "veteran_4", "veteran_5", "veteran_6", "veteran_7", "veteran_8", "veteran_9",
    ];
    public const string achievement_demolition_champion = "demolition_champion";
    public const string achievement_warrior_champion = "warrior_champion";
    public const string achievement_black_diamond_champion = "black_diamond_champion";
    public const string achievement_strength = "strength";
    public const string achievement_agility = "agility";
    public const string achievement_endurance = "endurance";
    public const string achievement_reaction = "reaction";
    public const string achievement_speed = "speed";
    public const string achievement_gym = "gym";
    /// <summary>
    /// Same layout as the veteran steps, ending at 6: "gym_6" is at index 4.
    /// </summary>
    public static readonly string[] achievement_gym_steps = ["gym_2", "gym_3", "gym_4", "gym_5", "gym_6"];
    public const string achievement_hidden_opportunities = "hidden_opportunities";
    public const string achievement_martial_arts_master = "martial_arts_master";
    public const string achievement_boxer = "boxer";
    public const string achievement_karate_player = "karate_player";
    public const string achievement_greppler = "greppler";
}
