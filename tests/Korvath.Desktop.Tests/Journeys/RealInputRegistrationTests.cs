/*
 * Registers a fighter with real X clicks and key presses, then checks the saved fighter and the
 * tutorial's first prompt. The script only brings up the form, dumps it and waits for the camp,
 * while the callback does the filling in. All clicks use places from that one dump, so the form
 * must not move while it is filled.
 */
using System.Text.Json;
using Korvath.Desktop.Tests.Support;
using Xunit.Abstractions;

namespace Korvath.Desktop.Tests.Journeys;

public class RealInputRegistrationTests(ITestOutputHelper output)
{
    [SkippableFact]
    public void Clicks_with_no_hold_and_typed_text_register_a_fighter_and_reach_the_main_screen()
    {
        Skip.IfNot(DesktopRun.Available && XDisplay.Available, "xvfb-run or xdotool is not installed");
        using var run = new DesktopRun(output);
        var registration = run.Shot("registration.json");
        // The scripted tap waits out the fade and focuses the surname: the X click on the first name
        // must move the focus away from it, or the names land in the wrong fields.
        run.Play($"""
            until Firstname 20
            tap Surname
            dump {registration}
            until InfoPanel 90
            dump {run.Shot("hub.json")}
            quit
            """, (x, game) =>
        {
            // Waits for the dump, which the script writes once the form takes input.
            XDisplay.WaitFor(() => File.Exists(registration), ready => ready, game, TimeSpan.FromSeconds(60), "the registration screen");
            var tree = ShownTree.Read(registration);
            var window = x.Window(game);
            x.Click(window, tree.Centre("Firstname"));
            x.Type("Aleksei");
            // Tab must carry the focus from the first name to the surname, so this checks the
            // keyboard order as well.
            x.Key("Tab");
            x.Type("Volkov");
            x.Click(window, tree.Centre("Age"));
            x.Type("27");
            x.Click(window, tree.Centre("Weight"));
            x.Type("84");
            // Three clicks in a row without a pause must all count: a lost one would save an
            // avatar other than 3.
            for (var i = 0; i < 3; i++) x.Click(window, tree.Centre("AvatarNext"));
            x.Click(window, tree.Centre("Confirm"));
        }, "--lang", "en");

        Assert.True(run.ExitCode == 0, run.Output);
        using var player = JsonDocument.Parse(File.ReadAllText(Path.Combine(run.Home, "data", "save", "data.json")));
        var saved = player.RootElement;
        Assert.Equal(("Aleksei", "Volkov", 27, 84, 3), (saved.GetProperty("name").GetString(), saved.GetProperty("surname").GetString(),
            saved.GetProperty("age").GetInt32(), saved.GetProperty("weight").GetInt32(), saved.GetProperty("avatar").GetInt32()));
        // A new fighter meets the tutorial's first prompt in the camp.
        Assert.Contains("Welcome to camp!", File.ReadAllText(run.Shot("hub.json")), StringComparison.Ordinal);
        Assert.Contains("every click counts", run.LogText, StringComparison.Ordinal);
        Assert.DoesNotContain(" ERROR ", run.LogText, StringComparison.Ordinal);
        // Lists font atlases that were loaded more than once in the run, and there must be none.
        Assert.Empty(run.FontAtlasesLoadedTwice);
        run.Passed();
    }
}
