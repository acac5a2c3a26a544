using System.Text.Json;

namespace Korvath.Desktop.Tests.Support;

/// <summary>A player past the tutorial: a saved fighter, the three promotion files, balances, agent and technique levels.</summary>
public static class VeteranHome
{
    private static readonly string[] Techniques =
    [
        "Jab", "Hook", "Cross", "Overhand", "Uppercut", "Backfist", "Lowkick", "Middlekick", "Kneekick", "Highkick",
        "Frontkick", "U-kick", "Armbar", "RearNakedChoke", "Guilliotine", "Triangle", "Ahill", "GroundAndPound",
    ];

    /// <param name="ints">More settings, or other values of these.</param>
    public static void Prepare(DesktopRun run, int gold = 11, int managerLvl = 0, IReadOnlyDictionary<string, int>? ints = null)
    {
        var save = Directory.CreateDirectory(Path.Combine(run.Home, "data", "save")).FullName;
        File.WriteAllText(Path.Combine(save, "data.json"),
            """{"avatar":4,"name":"Aleksei","surname":"Volkov","age":27,"weight":84,"Strange":12,"Agility":12,"Endurance":12,"Reaction":12,"Speed":12}""");
        foreach (var (title, level, count) in new[] { ("Demolition", 1, 100), ("Warrior", 2, 70), ("BDUC", 3, 40) })
            File.WriteAllText(Path.Combine(save, title + ".json"),
                $$"""{"Title":"{{title}}","LevelRequired":{{level}},"NextOpponentID":{{count - 1}},"PlayerRating":{{count}},"MoneyEarned":0,"FightsCount":0,"FightersCount":{{count}}}""");
        var settings = Techniques.ToDictionary(t => t, _ => 1);
        settings["first_run"] = 1;
        settings["money"] = 3000;
        settings["gold"] = gold;
        settings["ticket"] = 1;
        settings["ManagerLvl"] = managerLvl;
        foreach (var (key, value) in ints ?? new Dictionary<string, int>()) settings[key] = value;
        var config = Directory.CreateDirectory(Path.Combine(run.Home, "config")).FullName;
        File.WriteAllText(Path.Combine(config, "settings.json"), JsonSerializer.Serialize(new { ints = settings, texts = new Dictionary<string, string>() }));
    }

    public static JsonElement Settings(DesktopRun run)
    {
        using var settings = JsonDocument.Parse(File.ReadAllText(Path.Combine(run.Home, "config", "settings.json")));
        return settings.RootElement.GetProperty("ints").Clone();
    }

    public static JsonElement Saved(DesktopRun run, string file)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(run.Home, "data", "save", file)));
        return doc.RootElement.Clone();
    }
}
