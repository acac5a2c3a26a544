/*
 * Plays one promotion fight in the desktop game, from the hub to its result and back, and then
 * checks what the run left behind. VeteranHome prepares the home folder, DesktopRun plays the
 * script, and the checks read the saved JSON, the log and the screenshots once the game has ended.
 */
using System.Text.Json;
using Korvath.Desktop.Tests.Support;
using Xunit.Abstractions;

namespace Korvath.Desktop.Tests.Journeys;

public class ArenaJourneyTests(ITestOutputHelper output)
{
    [SkippableFact]
    public void A_promotion_fight_runs_from_the_hub_to_its_result_pays_saves_and_returns_to_the_hub()
    {
        // Without a virtual display the test is reported as skipped, not failed.
        Skip.IfNot(DesktopRun.Available, "xvfb-run is not installed");
        using var run = new DesktopRun(output);
        VeteranHome.Prepare(run);
        run.Play($"""
            until FightsButton 15
            tap FightsButton
            tap DemolitionCard
            tap NextFightButton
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

        // Checked first, so that a failed run shows its own output and not a missing save file.
        Assert.True(run.ExitCode == 0, run.Output);
        using var player = JsonDocument.Parse(File.ReadAllText(Path.Combine(run.Home, "data", "save", "data.json")));
        // The fight may be won or lost; either way just one must be counted, and the money check
        // below has to hold for both.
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
        // Reached only when all the checks above have held.
        run.Passed();
    }
}
