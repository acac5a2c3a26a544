/*
 * Plays two journeys that start straight in a chosen scene, once in English and once in Russian.
 * The first prepares a fighter who wins unaided, watches a sponsor break from the result panel and
 * checks that the prize is paid a second time. The second opens the achievements and the store,
 * buys a small gold pack and shares the link. Both have the script dump the screen at the moments
 * that matter, and compare those dumps, the log and the analytics file with the expected values
 * after the game has quit.
 */
using System.Text.Json;
using Korvath.Desktop.Tests.Support;
using Xunit.Abstractions;

namespace Korvath.Desktop.Tests.Journeys;

/// <summary>The reward button of the result panel and the main screen's extras in the real window, in both languages.</summary>
public class ExtrasJourneyTests(ITestOutputHelper output)
{
    /// <summary>A strong fighter before a Demolition fight it wins at once; the techniques stay unlearnt.</summary>
    private static void Contender(DesktopRun run)
    {
        // Two folders under the run's home are filled: data/save holds the fighter and the
        // promotion, config holds the settings. The game must find them at its start, so this runs
        // before Play.
        var save = Directory.CreateDirectory(Path.Combine(run.Home, "data", "save")).FullName;
        // Gives "Strange":90,"Agility":90 and so on, without outer braces, so it can be dropped
        // into the object below. There the third closing brace in a row is the JSON's own.
        var attributes = string.Join(",", new[] { "Strange", "Agility", "Endurance", "Reaction", "Speed" }.Select(a => $"\"{a}\":90"));
        File.WriteAllText(Path.Combine(save, "data.json"), $$"""{"avatar":2,"name":"Ivan","surname":"Petrov","age":25,"weight":77,{{attributes}}}""");
        File.WriteAllText(Path.Combine(save, "Demolition.json"),
            """{"Title":"Demolition","LevelRequired":1,"NextOpponentID":99,"PlayerRating":100,"MoneyEarned":0,"FightsCount":0,"FightersCount":100}""");
        var config = Directory.CreateDirectory(Path.Combine(run.Home, "config")).FullName;
        // currentPromotion names the promotion file written above, so the two have to agree. The
        // 3000 is the base of the balance checked at the end of the test.
        File.WriteAllText(Path.Combine(config, "settings.json"), JsonSerializer.Serialize(new
        {
            ints = new Dictionary<string, int> { ["first_run"] = 1, ["money"] = 3000, ["Jab"] = 1, ["Lowkick"] = 1 },
            texts = new Dictionary<string, string> { ["currentPromotion"] = "Demolition" },
        }));
    }

    [SkippableTheory]
    [InlineData("en", "Watch a 5-second sponsor break", "Prize doubled!", "$ 1,200")]
    [InlineData("ru", "Посмотри 5-секундную спонсорскую паузу", "Призовые удвоены!", "$ 1\u00A0200")]
    public void The_reward_button_plays_a_sponsor_break_and_doubles_the_prize_once(string language, string offer, string doubled, string prize)
    {
        // Skipping comes before the run is created, so a machine without xvfb-run starts nothing
        // and reports a skip, not a failure.
        Skip.IfNot(DesktopRun.Available, "xvfb-run is not installed");
        using var run = new DesktopRun(output);
        Contender(run);
        // Nothing is tapped until the result panel shows, as the fight plays itself out. The wait
        // of 5.5 s outlasts the 5-second break, so that the close button is tapped after the
        // reward is earned. The 3.5 s pauses let the panel finish before it is dumped.
        run.Play($"""
            until ResultPanel 150
            wait 3.5
            shot {run.Shot("before.png")}
            dump {run.Shot("before.json")}
            tap reward_btn
            until SponsorBreakSkip 5
            wait 5.5
            tap SponsorBreakClose
            wait 3.5
            shot {run.Shot("after.png")}
            dump {run.Shot("after.json")}
            quit
            """, "--scene", "3", "--lang", language);

        Assert.True(run.ExitCode == 0, run.Output);
        Assert.Equal(offer, ShownTree.Read(run.Shot("before.json")).Text("RewardStatus"));
        var after = ShownTree.Read(run.Shot("after.json"));
        Assert.Equal(doubled, after.Text("RewardStatus"));
        // The panel shows the doubled prize, 600 + 600 = 1200. Russian groups thousands with a
        // no-break space, which is why the test data spells it as an escape.
        Assert.Equal(prize, after.Text("PrizeValue"));
        using var settings = JsonDocument.Parse(File.ReadAllText(Path.Combine(run.Home, "config", "settings.json")));
        // The prize of 600 is paid once for the win and once for the break: 3000 + 600 + 600 =
        // 4200. A second doubling would give 4800.
        Assert.Equal(3000 + 600 + 600, settings.RootElement.GetProperty("ints").GetProperty("money").GetInt32());
        // The analytics file has one event per line, so counting matching lines counts the
        // doublings.
        Assert.Equal(1, File.ReadAllLines(Path.Combine(run.Home, "state", "analytics.jsonl")).Count(l => l.Contains("\"get_double_prize\"", StringComparison.Ordinal)));
        Assert.DoesNotContain(" ERROR ", run.LogText, StringComparison.Ordinal);
        foreach (var shot in new[] { "before.png", "after.png" })
            Assert.True(PngCheck.DistinctColours(run.Shot(shot)) > 8, $"{shot} looks blank");
        run.Passed();
    }

    [SkippableTheory]
    [InlineData("en", "Achievements", "Store", "Link to Korvath copied to the clipboard")]
    [InlineData("ru", "Достижения", "Магазин", "Ссылка на Korvath скопирована в буфер обмена")]
    public void The_achievements_and_the_store_open_over_the_screen_and_sharing_copies_the_link(string language, string achievements, string store, string copied)
    {
        Skip.IfNot(DesktopRun.Available, "xvfb-run is not installed");
        using var run = new DesktopRun(output);
        // Escape closes one window before the next button is tapped, since the windows lie over
        // the screen that holds those buttons. The toast is dumped 0.3 s after the tap, while it
        // is still up.
        run.Play($"""
            wait 1
            tap ShowAchievements
            wait 0.5
            shot {run.Shot("achievements.png")}
            dump {run.Shot("achievements.json")}
            key Escape
            tap ShowStore
            wait 0.5
            tap BuySmallGold
            wait 0.3
            shot {run.Shot("store.png")}
            dump {run.Shot("store.json")}
            key Escape
            tap TakeShare
            wait 0.3
            dump {run.Shot("share.json")}
            quit
            """, "--scene", "4", "--lang", language);

        Assert.True(run.ExitCode == 0, run.Output);
        // Each title is read from the dump taken while that window was open, which proves both
        // that it opened and that its text is in the right language.
        Assert.Equal(achievements, ShownTree.Read(run.Shot("achievements.json")).Text("AchievementsWindowTitle"));
        Assert.Equal(store, ShownTree.Read(run.Shot("store.json")).Text("StoreWindowTitle"));
        Assert.Equal(copied, ShownTree.Read(run.Shot("share.json")).Text("ToastText"));
        Assert.Contains("Share result: Shared, selected app: clipboard", run.LogText, StringComparison.Ordinal);
        var events = File.ReadAllText(Path.Combine(run.Home, "state", "analytics.jsonl"));
        // The quotes are part of the search, so a longer name that merely contains these words
        // does not match.
        Assert.Contains("\"small_gold\"", events, StringComparison.Ordinal);
        Assert.Contains("\"social_share\"", events, StringComparison.Ordinal);
        Assert.DoesNotContain(" ERROR ", run.LogText, StringComparison.Ordinal);
        foreach (var shot in new[] { "achievements.png", "store.png" })
            Assert.True(PngCheck.DistinctColours(run.Shot(shot)) > 8, $"{shot} looks blank");
        run.Passed();
    }
}
