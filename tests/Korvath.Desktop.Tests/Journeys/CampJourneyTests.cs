/*
 * Plays one visit to the training camp through the game's window and checks both what was shown
 * and what was saved. Camp first writes save files that put the slots, market, tasks and gifts in
 * known states, then the test plays a tap script that hires, boosts, collects and claims. The game
 * has quit by the time the assertions start, so they read its leftovers in the run's home:
 * settings, save files, a dumped screen, screenshots and the log. The numbers expected at the end
 * follow from the ones Camp writes, so the two must change together.
 */
using System.Globalization;
using Korvath.Desktop.Tests.Support;
using Xunit.Abstractions;

namespace Korvath.Desktop.Tests.Journeys;

public class CampJourneyTests(ITestOutputHelper output)
{
    private const string Stamp = "dd.MM.yyyy HH:mm:ss";

    /// <summary>
    /// A veteran's camp with a slot in every state: slot 1 trains (125 s of 600 left), slot 2 is done,
    /// slot 3 is free, 4 and 5 locked; today's market, tasks (one finished) and gifts.
    /// </summary>
    private static void Camp(DesktopRun run, int gold)
    {
        // The save folder has to be filled before the game starts, so Camp is called ahead of
        // Play.
        var save = Directory.CreateDirectory(Path.Combine(run.Home, "data", "save")).FullName;
        var coaches = Path.Combine(save, "coach.json");
        File.WriteAllText(coaches, """
            {"fighters":[
            {"Price":1200,"Performance":[1,0,0,0,0],"TrainingTime":300,"Rarity":1,"state":0},
            {"Price":2400,"Performance":[0,1,0,0,1],"TrainingTime":600,"Rarity":2,"state":0},
            {"Price":3600,"Performance":[0,0,0,3,0],"TrainingTime":900,"Rarity":3,"state":1},
            {"Price":2400,"Performance":[0,0,2,0,0],"TrainingTime":600,"Rarity":2,"state":0},
            {"Price":3600,"Performance":[2,0,0,0,1],"TrainingTime":900,"Rarity":3,"state":0}]}
            """);
        // The window runs on the real clock; the file just written tells the time.
        var now = File.GetLastWriteTimeUtc(coaches);
        // Stamps are UTC and count back from the file's time: Ago(475) on a 600 s training leaves
        // 125 s, while Ago(1000) is past the 900 s of slot 2, which makes it finished.
        string Ago(int seconds) => now.AddSeconds(-seconds).ToString(Stamp, CultureInfo.InvariantCulture);
        // With two dollar signs, single braces are plain JSON and only the doubled ones are filled
        // in.
        File.WriteAllText(Path.Combine(save, "active_coach.json"), $$"""
            {"fighters":[
            {"Performance":[1,1,0,0,0],"LastTime":600,"Rarity":2,"active_time":"{{Ago(475)}}","state":0},
            {"Performance":[0,0,3,0,0],"LastTime":900,"Rarity":3,"active_time":"{{Ago(1000)}}","state":1},
            {"Performance":[0,0,0,0,0],"LastTime":0,"Rarity":0,"active_time":"","state":2},
            {"Performance":[0,0,0,0,0],"LastTime":0,"Rarity":0,"active_time":"","state":2},
            {"Performance":[0,0,0,0,0],"LastTime":0,"Rarity":0,"active_time":"","state":2}]}
            """);
        File.WriteAllText(Path.Combine(save, "active_daily.json"), """
            {"fighters":[
            {"id":9,"description":"Daily.Task9","reward":3,"maxCnt":3,"currentCnt":1,"complete":false,"state":0},
            {"id":10,"description":"Daily.Task10","reward":2,"maxCnt":3,"currentCnt":3,"complete":false,"state":1},
            {"id":6,"description":"Daily.Task6","reward":3,"maxCnt":1,"currentCnt":1,"complete":false,"state":2}]}
            """);
        // The gold gift is left at 0 because the script takes it. dailyTime is the local day of
        // the month, although the stamps above are in UTC.
        VeteranHome.Prepare(run, gold, managerLvl: 3,
            new Dictionary<string, int> { ["dailyTime"] = now.ToLocalTime().Day, ["GETmoney"] = 1, ["GETgold"] = 0, ["GETticket"] = 0 });
    }

    /// <summary>
    /// The pause lets the screen settle before the picture. The result is three script lines, which
    /// fit into a raw string because its own indentation is stripped.
    /// </summary>
    private static string Step(DesktopRun run, string tap, string shot) => $"tap {tap}\nwait 0.6\nshot {run.Shot(shot)}";

    [SkippableTheory]
    [InlineData("en")]
    [InlineData("ru")]
    public void A_veteran_hires_a_coach_boosts_collects_and_takes_a_gift_and_a_task(string language)
    {
        Skip.IfNot(DesktopRun.Available, "xvfb-run is not installed");
        using var run = new DesktopRun(output);
        Camp(run, gold: 5);
        // Slot 3 is the free one, so tapping it leads to the market. Slot 1 needs the boost before
        // it can be collected, whereas slot 2 is already done.
        run.Play($"""
            until FighterButton 15
            {Step(run, "CampButton", "slots.png")}
            {Step(run, "Slot3Button", "market.png")}
            tap Coach2Buy
            wait 2.2
            shot {run.Shot("hired.png")}
            dump {run.Shot("hired.json")}
            {Step(run, "Slot1Button", "boost.png")}
            tap Slot1BoostButton
            wait 0.3
            tap Slot1Button
            tap Slot2Button
            wait 0.6
            shot {run.Shot("collected.png")}
            {Step(run, "DailyButton", "daily.png")}
            tap GiftGoldButton
            tap Daily2Collect
            wait 0.6
            shot {run.Shot("daily-taken.png")}
            quit
            """, "--lang", language);

        Assert.True(run.ExitCode == 0, run.Output);
        var settings = VeteranHome.Settings(run);
        // The second market coach costs 2400, so 600 left means 3000 before the hire. The second
        // task's reward of 2 is the ticket gain.
        Assert.Equal((600, 5 - 2 + 3, 1 + 2), (settings.GetProperty("money").GetInt32(), settings.GetProperty("gold").GetInt32(), settings.GetProperty("ticket").GetInt32()));
        var slots = VeteranHome.Saved(run, "active_coach.json").GetProperty("fighters").EnumerateArray().Select(s => s.GetProperty("state").GetInt32()).ToArray();
        // Collecting turns slots 1 and 2 to state 2, and slot 3 now trains in state 0. The locked
        // slots keep the 2 they were written with.
        Assert.Equal([2, 2, 0, 2, 2], slots);
        var player = VeteranHome.Saved(run, "data.json");
        // Slot 1 adds 1, 1, 0 and slot 2 adds 0, 0, 3 to these three attributes, so 13, 13, 15
        // stand for a start of 12 in each.
        Assert.Equal((13, 13, 15), (player.GetProperty("Strange").GetInt32(), player.GetProperty("Agility").GetInt32(), player.GetProperty("Endurance").GetInt32()));
        var hired = ShownTree.Read(run.Shot("hired.json"));
        // The hired coach trains for 600 s, or 10:00, and the dump comes at least 2.2 s after the
        // tap, so a few seconds must be gone.
        Assert.Matches("^(09:5[789])$", hired.Text("Slot3Time"));
        Assert.DoesNotContain(" ERROR ", run.LogText, StringComparison.Ordinal);
        foreach (var shot in new[] { "slots.png", "market.png", "hired.png", "boost.png", "collected.png", "daily.png", "daily-taken.png" })
            Assert.True(PngCheck.DistinctColours(run.Shot(shot)) > 8, $"{shot} looks blank");
        run.Passed();
    }
}
