using Korvath.Engine.Platform;
using Korvath.Game.State;

namespace Korvath.Game.Career;

/// <summary>The shipped rosters of the read-only data folder, one list file a promotion.</summary>
public static class Rosters
{
    public static bool Exists(DataFolder data, string title) => data.Exists(title + ".json");

    /// <summary>The roster read anew, so ranks set on its fighters never outlive one table.</summary>
    public static Parametres[] Read(DataFolder data, string title) => JsonHelper.FromJson<Parametres>(data.ReadAllText(title + ".json")) ?? [];

    /// <summary>
    /// The first fighter of the roster with that id, or null. Only that fighter is built: the arena
    /// needs one of the whole list, and building the others cost most of its load.
    /// </summary>
    public static Parametres? Find(DataFolder data, string title, int id) =>
        RosterScan.Find(File.ReadAllBytes(data.PathOf(title + ".json")), id);
}
