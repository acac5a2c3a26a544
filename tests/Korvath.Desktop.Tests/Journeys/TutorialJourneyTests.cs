/*
 * Walks a new player through the whole tutorial and checks the prompt at each step against the
 * game's own text table. Taps drives both halves: Walk turns it into script lines that picture and
 * dump the screen before each tap, and AssertEachStepPrompted reads those files back by the same
 * index. One test goes on to a fight and back to see that the tutorial stays over, and the other
 * repeats the walk in Russian.
 */
using System.Text.Json;
using Korvath.Desktop.Tests.Support;
using Xunit.Abstractions;

namespace Korvath.Desktop.Tests.Journeys;

public class TutorialJourneyTests(ITestOutputHelper output)
{
    /// <summary>What each step of the tutorial asks the player to tap, from the agent to the tap anywhere.</summary>
    private static readonly string[] Taps =
        ["AgentUpgrade", "Slot1Button", "Coach1Buy", "Slot1Button", "Slot1BoostButton", "Slot1Button", "FighterButton", "Jab", "LevelUp", "TechniqueCardClose", "RaycastPanel"];

    /// <summary>Registration, then every tap of the tutorial with a screenshot and a dump of the screen before it.</summary>
    private static string Walk(DesktopRun run, string lang) =>
        $"""
        until Firstname 10
        {ScriptSteps.FillRegistration}
        tap Confirm
        until InfoPanel 15
        {string.Join("\n", Taps.Select((tap, i) => $"wait 0.8\nshot {run.Shot($"{lang}-{i:00}.png")}\ndump {run.Shot($"{lang}-{i:00}.json")}\ntap {tap}"))}
        wait 0.8
        shot {run.Shot($"{lang}-over.png")}
        dump {run.Shot($"{lang}-over.json")}
        """;

    /// <summary>The shipped texts, from the data folder the game reads too.</summary>
    private static JsonElement Texts()
    {
        // Climbs from the folder of the test binaries to the first one that holds
        // data/Localization.json, so that file must exist in some folder above.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(dir.FullName, "data", "Localization.json"))) dir = dir.Parent!;
        // The document is not disposed here, because the returned element reads from it.
        return JsonDocument.Parse(File.ReadAllText(Path.Combine(dir.FullName, "data", "Localization.json"))).RootElement;
    }

    private static void AssertEachStepPrompted(DesktopRun run, string lang, string language)
    {
        // lang is the prefix of the file names, as given to Walk, and language is the column in
        // the text table: "ru" goes with "Russian".
        var table = Texts();
        var steps = new List<string>();
        for (var i = 0; i < Taps.Length; i++)
        {
            // The index has two digits, so the dumps run from 00 to 10 and each shows the prompt
            // that asks for the tap of the same index.
            var tree = ShownTree.Read(run.Shot($"{lang}-{i:00}.json"));
            steps.Add(tree.Text("message"));
            Assert.True(PngCheck.DistinctColours(run.Shot($"{lang}-{i:00}.png")) > 8, $"step {i} looks blank");
        }
        // With the coach list open, step 6 asks for the hire itself.
        var expected = new[] { "5", "6", "6.Hire", "7", "7", "8", "9", "10", "11", "12", "13" }
            .Select(s => table.GetProperty($"Prompt.Tutorial{s}").GetProperty(language).GetString());
        // Order counts. There is one key per entry in Taps, and 7 stands twice because opening the
        // slot and boosting share a prompt. A new tap needs a key at the same place.
        Assert.Equal(expected, steps);
        // Text throws when it finds nothing under the name, so the exception shows that the prompt
        // is gone after the last tap.
        Assert.Throws<InvalidOperationException>(() => ShownTree.Read(run.Shot($"{lang}-over.json")).Text("InfoPanel"));
    }

    [SkippableFact]
    public void A_new_player_walks_the_tutorial_in_the_window_fights_under_the_arena_tooltip_and_comes_back_with_it_over()
    {
        Skip.IfNot(DesktopRun.Available, "xvfb-run is not installed");
        using var run = new DesktopRun(output);
        // The fight follows the tutorial in the same session. StartFight is pictured before it is
        // tapped, while the arena still waits with its tooltip.
        run.Play($"""
            {Walk(run, "en")}
            tap FightsButton
            tap DemolitionCard
            tap NextFightButton
            tap FightButton
            until StartFight 15
            wait 1
            shot {run.Shot("en-arena.png")}
            tap StartFight
            until ResultPanel 200
            tap BackButton
            until FighterButton 15
            wait 1
            dump {run.Shot("en-back.json")}
            tap LadderButton
            quit
            """, "--lang", "en");

        Assert.True(run.ExitCode == 0, run.Output);
        AssertEachStepPrompted(run, "en", "English");
        Assert.Throws<InvalidOperationException>(() => ShownTree.Read(run.Shot("en-back.json")).Text("InfoPanel"));
        var events = File.ReadAllLines(Path.Combine(run.Home, "state", "analytics.jsonl"));
        // Single fails on none and on two or more, so the tutorial must end once, and not again
        // after the fight.
        Assert.Single(events, e => e.Contains("\"tutorial_end\"", StringComparison.Ordinal));
        Assert.Single(events, e => e.Contains("\"start_second_fight\"", StringComparison.Ordinal));
        // The step goes back to 0 when the tutorial is over; right after registration it is 5.
        Assert.Equal(0, VeteranHome.Settings(run).GetProperty("tutorial_step").GetInt32());
        Assert.True(PngCheck.DistinctColours(run.Shot("en-arena.png")) > 8, "the arena looks blank");
        Assert.DoesNotContain(" ERROR ", run.LogText, StringComparison.Ordinal);
        run.Passed();
    }

    [SkippableFact]
    public void The_tutorial_speaks_Russian_at_every_step()
    {
        Skip.IfNot(DesktopRun.Available, "xvfb-run is not installed");
        using var run = new DesktopRun(output);
        run.Play($"""
            {Walk(run, "ru")}
            quit
            """, "--lang", "ru");

        Assert.True(run.ExitCode == 0, run.Output);
        AssertEachStepPrompted(run, "ru", "Russian");
        // The player sees 9 steps although there are 11 taps, as the prompts are numbered 5 to 13
        // and two of those steps take two taps.
        Assert.Equal("ШАГ 1 ИЗ 9", ShownTree.Read(run.Shot("ru-00.json")).Text("InfoStep"));
        Assert.DoesNotContain(" ERROR ", run.LogText, StringComparison.Ordinal);
        run.Passed();
    }
}
