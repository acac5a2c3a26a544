/*
 * Watches a sponsor break to refresh the list of coaches, in both languages. The script dumps the
 * screen during the break and after it, and the test checks the countdown text, the refresh count
 * and the cool-down.
 */
using Korvath.Desktop.Tests.Support;
using Xunit.Abstractions;

namespace Korvath.Desktop.Tests.Journeys;

public class SponsorBreakJourneyTests(ITestOutputHelper output)
{
    [SkippableTheory]
    [InlineData("en", "Reward in")]
    [InlineData("ru", "Награда через")]
    public void A_sponsor_break_watched_in_the_window_refreshes_the_list_and_starts_the_cool_down(string language, string countdown)
    {
        Skip.IfNot(DesktopRun.Available, "xvfb-run is not installed");
        using var run = new DesktopRun(output);
        // About 6.2 s pass between the break's start and the tap on close, so that it has run to
        // its end.
        run.Play($"""
            wait 2
            tap NewCoaches
            until SponsorBreakSkip 5
            wait 1.2
            shot {run.Shot("break.png")}
            dump {run.Shot("break.json")}
            wait 5
            tap SponsorBreakClose
            wait 1.2
            dump {run.Shot("after.json")}
            quit
            """, "--scene", "4", "--lang", language);

        Assert.True(run.ExitCode == 0, run.Output);
        Assert.StartsWith(countdown, ShownTree.Read(run.Shot("break.json")).Text("SponsorBreakCountdown"), StringComparison.Ordinal);
        var after = ShownTree.Read(run.Shot("after.json"));
        Assert.Equal("1", after.Text("RefreshCount"));
        // The cool-down starts near ten minutes, and 09:5 accepts 09:50 to 09:59, which leaves
        // room for a slow machine.
        Assert.StartsWith("09:5", after.Text("RefreshCountdown"), StringComparison.Ordinal);
        Assert.DoesNotContain(" ERROR ", run.LogText, StringComparison.Ordinal);
        Assert.True(PngCheck.DistinctColours(run.Shot("break.png")) > 8, "the break looks blank");
        run.Passed();
    }
}
