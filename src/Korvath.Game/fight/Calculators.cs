using Korvath.Engine.Platform;
using Korvath.Engine.Randomness;
using Korvath.Game.State;

namespace Korvath.Game.Fight;

/// <summary>
/// The rules that turn attributes into fighting points, scale them by the tactic, and pick the
/// techniques a fighter may use and the one thrown in an attack. Stateless.
/// </summary>
public static class Calculators
{
    public const float Cap = 70f;

    public static void CalcFightningPoints(Parametres f)
    {
        f.def_Evasion = Math.Min((f.Agility + f.Reaction) / 2.2f + 5f, Cap);
        f.def_Block = Math.Min((f.Strange + f.Reaction) / 3.3f + 5f, Cap);
        f.def_Kontr = Math.Min((f.Reaction + f.Speed) / 2.1f, Cap);
        f.a_Damage = (f.Strange + f.Agility) / 3 + 10;
        f.a_Crit = Math.Min((f.Speed + f.Strange) / 2.1f, Cap);
        f.a_DoublePunch = Math.Min((f.Agility + f.Speed) / 2.1f, Cap);
        f.par_TakeDown = Math.Min((f.Endurance + f.Speed) / 2.1f, Cap);
        f.par_Golem = (f.Endurance + f.Reaction) / 2.1f;
        f.par_Regen = (f.Agility + f.Endurance) * 2;
        f.health = (f.Strange + f.Endurance) * 9.25f + 100f;
    }

    /// <summary>Scales the points as they stand by whole factors: 0..99 gives 0, 100..199 gives 1, 200..299 gives 2.</summary>
    public static void CalcFightningPoints(Parametres f, int[] tactic_array)
    {
        var attack = (float)(tactic_array[0] / 100);
        var defence = (float)(tactic_array[1] / 100);
        var ground = (float)(tactic_array[2] / 100);
        f.def_Evasion *= defence;
        f.def_Block *= defence;
        f.def_Kontr *= defence;
        f.a_Damage *= attack;
        f.a_Crit *= attack;
        f.a_DoublePunch *= attack;
        f.par_TakeDown *= ground;
        f.par_Golem *= defence;
    }

    public const string HandFile = "hand.json";
    public const string FootFile = "foot.json";
    public const string ParterFile = "parter.json";

    public static void GetAvailablePunches(Parametres f, List<Punch> punchesArray, DataFolder data) => Append(HandFile, f, punchesArray, data);

    public static void GetAvailableKicks(Parametres f, List<Punch> punchesArray, DataFolder data) => Append(FootFile, f, punchesArray, data);

    public static void GetAvailableParter(Parametres f, List<Punch> punchesArray, DataFolder data) => Append(ParterFile, f, punchesArray, data);

    /// <summary>Reads the file anew on every call and appends the techniques the fighter meets, in file order.</summary>
    private static void Append(string file, Parametres f, List<Punch> list, DataFolder data) =>
        AppendAvailable(ReadTechniques(file, data), f, list);

    public static Punch[] ReadTechniques(string file, DataFolder data) => JsonHelper.FromJson<Punch>(data.ReadAllText(file)) ?? [];

    /// <summary>Appends the techniques the fighter meets, in the given order.</summary>
    public static void AppendAvailable(Punch[] techniques, Parametres f, List<Punch> list)
    {
        foreach (var punch in techniques)
            if (punch.CheckReq(f.Strange, f.Agility, f.Endurance, f.Reaction, f.Speed)) list.Add(punch);
    }

    /// <summary>The hand list on a draw of 1..60 out of 1..99, the foot list otherwise.</summary>
    public static List<Punch> HandOrFoot(List<Punch> hand, List<Punch> foot, IRandom random) =>
        random.Range(1, 99) <= 60 ? hand : foot;

    /// <summary>
    /// Walks the list with a chance that starts at 40 % and rises by 5 after each miss, round and
    /// round, so earlier techniques are preferred and a choice always comes. An empty list has
    /// nothing to throw: the answer is null and no draw is made.
    /// </summary>
    public static Punch? CurrentPunch(List<Punch> punches, IRandom random)
    {
        if (punches.Count == 0) return null;
        var chance = 40;
        for (var i = 0; ; i = (i + 1) % punches.Count)
        {
            if (random.Range(1, 99) <= chance) return punches[i];
            chance += 5;
        }
    }
}
