/*
 * Starts the game on an empty home, fills in the registration form by script and follows the new
 * fighter into the camp, where the tutorial begins. The screenshots cover the start-up, the fade,
 * the form and the camp. After the game quits, the saved fighter and the starting balances are
 * read back from its JSON files.
 */
using System.Text.Json;
using Korvath.Desktop.Tests.Support;
using Xunit.Abstractions;

namespace Korvath.Desktop.Tests.Journeys;

public class FirstRunJourneyTests(ITestOutputHelper output)
{
    [SkippableFact]
    public void A_clean_home_starts_up_registers_a_fighter_and_shows_it_on_the_main_screen()
    {
        Skip.IfNot(DesktopRun.Available, "xvfb-run is not installed");
        using var run = new DesktopRun(output);
        // The first two shots are timed, at about 0.8 s and 2.6 s, because the start-up and the
        // fade pass by themselves. From the form on, the script waits for named controls. No
        // language is passed, so this covers the default one.
        run.Play($"""
            # start-up, then the fade with a prompt
            wait 0.8
            shot {run.Shot("startup.png")}
            wait 1.8
            shot {run.Shot("fade.png")}
            until Firstname 10
            wait 1.2
            shot {run.Shot("registration.png")}
            {ScriptSteps.FillRegistration}
            tap AvatarNext
            tap AvatarNext
            tap AvatarNext
            tap Confirm
            # a new fighter starts the tutorial in the camp
            until InfoPanel 10
            wait 1.5
            shot {run.Shot("hub.png")}
            dump {run.Shot("hub.json")}
            quit
            """);

        Assert.True(run.ExitCode == 0, run.Output);
        using var player = JsonDocument.Parse(File.ReadAllText(Path.Combine(run.Home, "data", "save", "data.json")));
        Assert.Equal("Aleksei", player.RootElement.GetProperty("name").GetString());
        Assert.Equal(84, player.RootElement.GetProperty("weight").GetInt32());
        // Three taps on AvatarNext give avatar 3, so the choice starts at 0.
        Assert.Equal(3, player.RootElement.GetProperty("avatar").GetInt32());
        using var settings = JsonDocument.Parse(File.ReadAllText(Path.Combine(run.Home, "config", "settings.json")));
        var ints = settings.RootElement.GetProperty("ints");
        Assert.Equal((3000, 11, 1, 5), (ints.GetProperty("money").GetInt32(), ints.GetProperty("gold").GetInt32(),
            ints.GetProperty("ticket").GetInt32(), ints.GetProperty("tutorial_step").GetInt32()));
        // Searches the whole dump as text, so it does not matter which control holds the prompt.
        Assert.Contains("Welcome to camp!", File.ReadAllText(run.Shot("hub.json")), StringComparison.Ordinal);
        Assert.DoesNotContain(" ERROR ", run.LogText, StringComparison.Ordinal);
        foreach (var shot in new[] { "startup.png", "fade.png", "registration.png", "hub.png" })
            Assert.True(PngCheck.DistinctColours(run.Shot(shot)) > 8, $"{shot} looks blank");
        run.Passed();
    }
}
