using System.Text.Json;

namespace Korvath.Tools.CrashLoop;

/// <summary>
/// A home with a fighter past the tutorial, three promotions and today's tasks, and the two scripts
/// of the loop: a career of promotion fights, and a start that only reaches the main screen.
/// </summary>
public sealed class CareerHome(string root)
{
    public const int StartMoney = 3000;
    public const int Fights = 12;

    private static readonly string[] Techniques =
    [
        "Jab", "Hook", "Cross", "Overhand", "Uppercut", "Backfist", "Lowkick", "Middlekick", "Kneekick", "Highkick", "Frontkick", "U-kick",
        "Armbar", "RearNakedChoke", "Guilliotine", "Triangle", "Ahill", "GroundAndPound",
    ];

    public string Root { get; } = root;
    public string Save => Path.Combine(Root, "data", "save");
    public string Settings => Path.Combine(Root, "config", "settings.json");
    public string CareerScript => Path.Combine(Root, "career.txt");
    public string StartScript => Path.Combine(Root, "start.txt");

    public static readonly string[] Promotions = ["Demolition", "Warrior", "BDUC"];

    public void Prepare()
    {
        if (Directory.Exists(Root)) Directory.Delete(Root, recursive: true);
        Directory.CreateDirectory(Save);
        Directory.CreateDirectory(Path.GetDirectoryName(Settings)!);
        File.WriteAllText(Path.Combine(Save, "data.json"),
            """{"avatar":4,"name":"Crash","surname":"Loop","age":27,"weight":84,"Strange":12,"Agility":12,"Endurance":12,"Reaction":12,"Speed":12}""");
        foreach (var (title, level, count) in new[] { ("Demolition", 1, 100), ("Warrior", 2, 70), ("BDUC", 3, 40) })
            File.WriteAllText(Path.Combine(Save, title + ".json"), JsonSerializer.Serialize(new Dictionary<string, object>
            {
                ["Title"] = title, ["LevelRequired"] = level, ["NextOpponentID"] = count - 1, ["PlayerRating"] = count,
                ["MoneyEarned"] = 0, ["FightsCount"] = 0, ["FightersCount"] = count,
            }));
        // Task 10 counts every finished fight, task 9 every win: both written by the settlement.
        var tasks = Path.Combine(Save, "active_daily.json");
        File.WriteAllText(tasks,
            """{"fighters":[{"id":10,"description":"Daily.Task10","reward":1,"currentCnt":0,"maxCnt":1000000,"state":0},{"id":9,"description":"Daily.Task9","reward":1,"currentCnt":0,"maxCnt":1000000,"state":0}]}""");
        var ints = Techniques.ToDictionary(t => t, _ => 1);
        ints["first_run"] = 1;
        ints["money"] = StartMoney;
        ints["gold"] = 11;
        ints["ticket"] = 1;
        ints["tutorial_step"] = 0;
        // Today (the file just written tells the local day), so the main screen keeps these tasks instead of drawing the day's.
        ints["dailyTime"] = File.GetLastWriteTime(tasks).Day;
        File.WriteAllText(Settings, JsonSerializer.Serialize(new { ints, texts = new Dictionary<string, string> { ["currentPromotion"] = "Demolition" } }));

        // The main screen opens on the fighter's home: the fights window, Demolition's table, the next opponent.
        string[] toTheFight = ["until FightsButton 30", "tap FightsButton", "tap DemolitionCard", "until NextFightButton 30", "tap NextFightButton"];
        var career = new List<string>(toTheFight);
        for (var i = 0; i < Fights; i++)
            career.AddRange(["tap FightButton", "until ResultPanel 300", "tap BackButton", .. toTheFight]);
        career.Add("quit");
        File.WriteAllLines(CareerScript, career);
        File.WriteAllLines(StartScript, [.. toTheFight, "quit"]);
    }
}
