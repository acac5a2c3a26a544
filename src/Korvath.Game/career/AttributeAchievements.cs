using Korvath.Game.Services;
using Korvath.Game.State;

namespace Korvath.Game.Career;

/// <summary>An attribute at exactly 100 earns its achievement; the report repeats while it stays there.</summary>
public static class AttributeAchievements
{
    public const int Mark = 100;

    public static IEnumerable<string> Reached(Parametres f)
    {
        if (f.Strange == Mark) yield return GPGSIds.achievement_strength;
        if (f.Agility == Mark) yield return GPGSIds.achievement_agility;
        if (f.Endurance == Mark) yield return GPGSIds.achievement_endurance;
        if (f.Reaction == Mark) yield return GPGSIds.achievement_reaction;
        if (f.Speed == Mark) yield return GPGSIds.achievement_speed;
    }
}
