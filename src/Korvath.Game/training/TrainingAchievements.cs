using Korvath.Game.Services;

namespace Korvath.Game.Training;

/// <summary>The gym achievements of a hire and the technique achievements of grown attributes; reported again each time they hold.</summary>
public static class TrainingAchievements
{
    public const int ManyTechniques = 7;
    public const int AllTechniques = 18;
    public const int WholeKind = 6;

    private static readonly string[] ByKind =
        [GPGSIds.achievement_boxer, GPGSIds.achievement_karate_player, GPGSIds.achievement_greppler];

    public static void GymAchievement(IAchievements achievements)
    {
        achievements.Report(GPGSIds.achievement_gym, 100);
        foreach (var step in GPGSIds.achievement_gym_steps) achievements.Increment(step, 1);
    }

    /// <summary>Reports from the open techniques: seven or more, then all eighteen, then a whole kind each for hand, foot and ground.</summary>
    public static void UpdatePunchIcon(IReadOnlyList<TechniqueCheck> techniques, IAchievements achievements)
    {
        var open = techniques.Where(t => t.is_open).ToList();
        if (open.Count >= ManyTechniques)
        {
            achievements.Report(GPGSIds.achievement_hidden_opportunities, 100);
            if (open.Count == AllTechniques) achievements.Report(GPGSIds.achievement_martial_arts_master, 100);
        }
        for (var kind = 0; kind < ByKind.Length; kind++)
            if (open.Count(t => t.typePunch == kind) == WholeKind) achievements.Report(ByKind[kind], 100);
    }
}
