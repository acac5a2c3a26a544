/*
 * Opens the online ladder and its next opponent with real X clicks in place of scripted taps. The
 * script and the clicking callback work in turns: the script dumps a screen, the callback waits
 * for that file, reads a button's place from it and clicks, and the script waits for what the
 * click should open.
 */
using Korvath.Desktop.Tests.Support;
using Xunit.Abstractions;

namespace Korvath.Desktop.Tests.Journeys;

public class RealInputLadderTests(ITestOutputHelper output)
{
    [SkippableFact]
    public void Clicks_with_no_hold_open_the_ladder_and_its_next_opponent()
    {
        Skip.IfNot(DesktopRun.Available && XDisplay.Available, "xvfb-run or xdotool is not installed");
        using var run = new DesktopRun(output);
        VeteranHome.Prepare(run);
        var hub = run.Shot("hub.json");
        var ladder = run.Shot("ladder.json");
        // The loading card still covers the main screen as it fades out, and takes the clicks meanwhile.
        run.Play($"""
            until FighterButton 20
            wait 1.5
            dump {hub}
            until RatingPill 60
            wait 0.5
            dump {ladder}
            until OnlineWinPrizeValue 60
            dump {run.Shot("opponent.json")}
            quit
            """, (x, game) =>
        {
            var window = x.Window(game);
            // The dump doubles as a signal that the screen is ready. Clicking earlier would hit
            // the loading card.
            XDisplay.WaitFor(() => File.Exists(hub), ready => ready, game, TimeSpan.FromSeconds(60), "the main screen");
            x.Click(window, ShownTree.Read(hub).Centre("LadderButton"));
            XDisplay.WaitFor(() => File.Exists(ladder), ready => ready, game, TimeSpan.FromSeconds(60), "the ladder");
            x.Click(window, ShownTree.Read(ladder).Centre("OnlineNextFight"));
        }, "--lang", "en");

        Assert.True(run.ExitCode == 0, run.Output);
        var opponent = ShownTree.Read(run.Shot("opponent.json"));
        // Only the second click can bring up these prizes, so they prove that both clicks arrived.
        Assert.Equal(("$ 600", "$ 300"), (opponent.Text("OnlineWinPrizeValue"), opponent.Text("OnlineLosePrizeValue")));
        Assert.DoesNotContain(" ERROR ", run.LogText, StringComparison.Ordinal);
        run.Passed();
    }
}
