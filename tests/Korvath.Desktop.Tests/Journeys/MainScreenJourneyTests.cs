/*
 * Takes a player through the main screen in three journeys: a veteran who opens its windows,
 * upgrades the agent and fights, a tour in Russian, and a restart after registration. Visit builds
 * the script lines for opening a window and taking its picture, and AssertDrawn later checks those
 * pictures by name, so the names must match. The restart test plays twice on the same home, while
 * the other two prepare a veteran and play once. What the screen showed is compared with what the
 * game saved.
 */
using Korvath.Desktop.Tests.Support;
using Xunit.Abstractions;

namespace Korvath.Desktop.Tests.Journeys;

public class MainScreenJourneyTests(ITestOutputHelper output)
{
    /// <summary>Script lines that tap a control, let its window settle and take a screenshot.</summary>
    private static string Visit(DesktopRun run, string tap, string shot) => $"tap {tap}\nwait 0.5\nshot {run.Shot(shot)}";

    private static void AssertDrawn(DesktopRun run, params string[] shots)
    {
        // An empty window has only a few colours, so more than 8 different ones is taken as proof
        // that something was drawn. The message names the picture that failed.
        foreach (var shot in shots) Assert.True(PngCheck.DistinctColours(run.Shot(shot)) > 8, $"{shot} looks blank");
    }

    [SkippableFact]
    public void A_veteran_goes_through_every_window_upgrades_the_agent_fights_in_Demolition_and_sees_the_new_counters()
    {
        Skip.IfNot(DesktopRun.Available, "xvfb-run is not installed");
        using var run = new DesktopRun(output);
        // The 11 gold matter: the agent's upgrade takes 10 and must leave the 1 that is checked
        // below.
        VeteranHome.Prepare(run, gold: 11);
        // The camp is dumped after the upgrade, so it shows the new level and balance. After the
        // fight the script waits for FightsButton, since the main screen has to come back first,
        // and then opens the list and the promotion again to catch the changed counters.
        run.Play($"""
            until FighterButton 15
            wait 1
            shot {run.Shot("home.png")}
            {Visit(run, "CampButton", "camp.png")}
            tap AgentUpgrade
            wait 1
            dump {run.Shot("camp.json")}
            {Visit(run, "LadderButton", "ladder.png")}
            {Visit(run, "FightsButton", "fights.png")}
            {Visit(run, "DemolitionCard", "view.png")}
            {Visit(run, "NextFightButton", "next.png")}
            tap FightButton
            until ResultPanel 200
            tap BackButton
            until FightsButton 15
            tap FightsButton
            wait 0.5
            dump {run.Shot("fights-after.json")}
            tap DemolitionCard
            wait 0.5
            dump {run.Shot("view-after.json")}
            shot {run.Shot("view-after.png")}
            quit
            """, "--lang", "en");

        Assert.True(run.ExitCode == 0, run.Output);
        var settings = VeteranHome.Settings(run);
        // One upgrade gives level 1 and costs 10 of the 11 gold. The same figures must also appear
        // on the dumped camp screen.
        Assert.Equal((1, 1), (settings.GetProperty("ManagerLvl").GetInt32(), settings.GetProperty("gold").GetInt32()));
        var camp = ShownTree.Read(run.Shot("camp.json"));
        Assert.Equal(("Agent 1 lvl", "1"), (camp.Text("Manager_Lvl"), camp.Text("Max_coach")));
        Assert.Equal("1", camp.Text("GoldValue"));

        var demolition = VeteranHome.Saved(run, "Demolition.json");
        Assert.Equal(1, demolition.GetProperty("FightsCount").GetInt32());
        // The new rating depends on the fight, so it is taken from the save and not written here.
        // The test is that the list and the promotion's own view both show that number.
        var rank = demolition.GetProperty("PlayerRating").GetInt32().ToString(System.Globalization.CultureInfo.InvariantCulture);
        var list = ShownTree.Read(run.Shot("fights-after.json"));
        // The card's name narrows the search to the Demolition card in the list of promotions.
        Assert.Equal(("1", rank), (list.Text("FightsCount", "DemolitionCard"), list.Text("Rating", "DemolitionCard")));
        var view = ShownTree.Read(run.Shot("view-after.json"));
        Assert.Equal(("1", rank), (view.Text("promotion_fights_cnt"), view.Text("promotion_rating")));
        Assert.DoesNotContain(" ERROR ", run.LogText, StringComparison.Ordinal);
        AssertDrawn(run, "home.png", "camp.png", "ladder.png", "fights.png", "view.png", "next.png", "view-after.png");
        run.Passed();
    }

    [SkippableFact]
    public void Every_window_of_the_main_screen_has_its_Russian_texts()
    {
        Skip.IfNot(DesktopRun.Available, "xvfb-run is not installed");
        using var run = new DesktopRun(output);
        VeteranHome.Prepare(run, gold: 40, managerLvl: 3);
        // BackToTable leaves the next fight's view before the ladder is opened. A window missing
        // from this tour would not have its texts checked, so a new one needs a line here.
        run.Play($"""
            until FighterButton 15
            wait 1
            shot {run.Shot("home-ru.png")}
            {Visit(run, "CampButton", "camp-ru.png")}
            {Visit(run, "FightsButton", "fights-ru.png")}
            {Visit(run, "WarriorCard", "view-ru.png")}
            {Visit(run, "NextFightButton", "next-ru.png")}
            tap BackToTable
            {Visit(run, "LadderButton", "ladder-ru.png")}
            dump {run.Shot("ladder-ru.json")}
            quit
            """, "--lang", "ru");

        Assert.True(run.ExitCode == 0, run.Output);
        // The game logs this phrase for a text it cannot find in Russian, so one search of the log
        // covers the windows visited above.
        Assert.DoesNotContain("No Russian text", run.LogText, StringComparison.Ordinal);
        Assert.Equal("Онлайн-лига", ShownTree.Read(run.Shot("ladder-ru.json")).Text("LadderTitle"));
        AssertDrawn(run, "home-ru.png", "camp-ru.png", "fights-ru.png", "view-ru.png", "next-ru.png", "ladder-ru.png");
        run.Passed();
    }

    [SkippableFact]
    public void A_restart_after_registration_opens_the_main_screen_with_the_same_fighter_balances_and_promotions()
    {
        Skip.IfNot(DesktopRun.Available, "xvfb-run is not installed");
        using var run = new DesktopRun(output);
        // Registration creates the save files, so this run needs no prepared veteran.
        run.Play($"""
            until Firstname 10
            {ScriptSteps.FillRegistration}
            tap Confirm
            until CampButton 10
            quit
            """, "--lang", "en");
        Assert.True(run.ExitCode == 0, run.Output);
        var save = Path.Combine(run.Home, "data", "save");
        // Reads the files afresh on each call, so the first call keeps their contents from before
        // the restart and the second shows what the restart left.
        string[] Files() => [.. new[] { "data.json", "Demolition.json", "Warrior.json", "BDUC.json" }.Select(f => File.ReadAllText(Path.Combine(save, f)))];
        var before = Files();
        // Has to be read before the second Play, which uses the same settings.
        var balances = VeteranHome.Settings(run);

        // The same run keeps its home, which makes this a restart. Waiting for PlayerName with no
        // registration steps shows that the form is not asked for again.
        run.Play($"""
            until PlayerName 15
            wait 1
            dump {run.Shot("restart.json")}
            quit
            """, "--lang", "en");

        Assert.True(run.ExitCode == 0, run.Output);
        var tree = ShownTree.Read(run.Shot("restart.json"));
        Assert.Equal(("Aleksei Volkov", "3,000", "11", "1"), (tree.Text("PlayerName"), tree.Text("MoneyValue"), tree.Text("GoldValue"), tree.Text("TicketsValue")));
        // The arrays are compared text by text, so even a rewrite with other spacing or order
        // would fail.
        Assert.Equal(before, Files());
        var after = VeteranHome.Settings(run);
        Assert.Equal((balances.GetProperty("money").GetInt32(), 1), (after.GetProperty("money").GetInt32(), after.GetProperty("first_run").GetInt32()));
        run.Passed();
    }
}
