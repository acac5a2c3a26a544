using Korvath.Game.State;

namespace Korvath.Game.Career;

/// <summary>
/// The three fighting styles read off a fighter's strongest pair of attributes: Hammer (strength and
/// speed: heavy hands), Whip (speed and agility: kicks) and Python (strength and agility: the ground).
/// </summary>
public static class FightStyle
{
    public const int Hammer = 0;
    public const int Whip = 1;
    public const int Python = 2;

    public static readonly IReadOnlyList<string> Names = ["Hammer", "Whip", "Python"];

    /// <summary>The style's index; ties go to the lower one. Endurance and reaction play no part.</summary>
    public static int Of(Parametres f)
    {
        var s1 = f.Speed + f.Strange;
        var s2 = f.Speed + f.Agility;
        var s3 = f.Strange + f.Agility;
        if (s1 >= s2 && s1 >= s3) return Hammer;
        return s2 >= s3 ? Whip : Python;
    }

    /// <summary>The agent level at which every fighter's style is scouted.</summary>
    public const int ScoutLevel = 6;

    public static bool Shown(Parametres f, Parametres player, int managerLvl) => managerLvl == ScoutLevel || ReferenceEquals(f, player);
}
