using System.Text.Json;
using Korvath.Desktop.Tests.Support;
using Xunit.Abstractions;

namespace Korvath.Desktop.Tests.Journeys;

public class ArenaJourneyTests(ITestOutputHelper output)
{
    private static readonly string[] Techniques =
    [
        "Jab", "Hook", "Cross", "Overhand", "Uppercut", "Backfist", "Lowkick", "Middlekick", "Kneekick", "Highkick",
        "Frontkick", "U-kick", "Armbar", "RearNakedChoke", "Guilliotine", "Triangle", "Ahill", "GroundAndPound",
    ];

    /// <summary>A player past the tutorial: a saved fighter, the three promotion files, balances and levels.</summary>
    private static void Veteran(DesktopRun run)
    {
        var save = Directory.CreateDirectory(Path.Combine(run.Home, "data", "save")).FullName;
        File.WriteAllText(Path.Combine(save, "data.json"),
            """{"avatar":4,"name":"Aleksei","surname":"Volkov","age":27,"weight":84,"Strange":12,"Agility":12,"Endurance":12,"Reaction":12,"Speed":12}""");
        foreach (var (title, level, count) in new[] { ("Demolition", 1, 100), ("Warrior", 2, 70), ("BDUC", 3, 40) })
            File.WriteAllText(Path.Combine(save, title + ".json"),
                $$"""{"Title":"{{title}}","LevelRequired":{{level}},"NextOpponentID":{{count - 1}},"PlayerRating":{{count}},"MoneyEarned":0,"FightsCount":0,"FightersCount":{{count}}}""");
        var ints = Techniques.ToDictionary(t => t, _ => 1);
        ints["first_run"] = 1;
        ints["money"] = 3000;
        ints["gold"] = 11;
        ints["ticket"] = 1;
        var config = Directory.CreateDirectory(Path.Combine(run.Home, "config")).FullName;
        File.WriteAllText(Path.Combine(config, "settings.json"), JsonSerializer.Serialize(new { ints, texts = new Dictionary<string, string>() }));
    }

    [SkippableFact]
    public void A_promotion_fight_runs_from_the_hub_to_its_result_pays_saves_and_returns_to_the_hub()
    {
        Skip.IfNot(DesktopRun.Available, "xvfb-run is not installed");
        using var run = new DesktopRun(output);
        Veteran(run);
        run.Play($"""
            until FightButton 15
            tap FightButton
            until PlayerFigure 10
            wait 3
            shot {run.Shot("countdown.png")}
            wait 5.2
            shot {run.Shot("exchange.png")}
            until tacticUI 60
            wait 2
            shot {run.Shot("tactic.png")}
            until ResultPanel 150
            wait 3.5
            shot {run.Shot("result.png")}
            dump {run.Shot("result.json")}
            tap BackButton
            until PlayerName 10
            quit
            """, "--lang", "en");

        Assert.True(run.ExitCode == 0, run.Output);
        using var player = JsonDocument.Parse(File.ReadAllText(Path.Combine(run.Home, "data", "save", "data.json")));
        var fights = player.RootElement.GetProperty("win").GetInt32() + player.RootElement.GetProperty("lose").GetInt32();
        Assert.Equal(1, fights);
        using var promotion = JsonDocument.Parse(File.ReadAllText(Path.Combine(run.Home, "data", "save", "Demolition.json")));
        Assert.Equal(1, promotion.RootElement.GetProperty("FightsCount").GetInt32());
        using var settings = JsonDocument.Parse(File.ReadAllText(Path.Combine(run.Home, "config", "settings.json")));
        Assert.True(settings.RootElement.GetProperty("ints").GetProperty("money").GetInt32() > 3000);
        Assert.Contains("\"$ ", File.ReadAllText(run.Shot("result.json")), StringComparison.Ordinal);
        Assert.DoesNotContain(" ERROR ", run.LogText, StringComparison.Ordinal);
        Assert.Empty(run.FontAtlasesLoadedTwice);
        foreach (var shot in new[] { "countdown.png", "exchange.png", "tactic.png", "result.png" })
            Assert.True(PngCheck.DistinctColours(run.Shot(shot)) > 8, $"{shot} looks blank");
        run.Passed();
    }
}
