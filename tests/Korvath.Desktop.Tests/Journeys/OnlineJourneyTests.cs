/*
 * Follows one player through the online ladder: buying the pass and taking its reward, meeting the
 * next opponent, fighting, and returning to the ladder. The ladder is dumped before and after the
 * fight, so the move in rating can be read from the screen itself. The fighter is made strong
 * enough to win, because the expected ratings hold only for a victory.
 */
using Korvath.Desktop.Tests.Support;
using Xunit.Abstractions;

namespace Korvath.Desktop.Tests.Journeys;

public class OnlineJourneyTests(ITestOutputHelper output)
{
    [SkippableFact]
    public void A_player_signs_in_takes_a_pass_reward_fights_the_next_online_opponent_and_comes_back_to_a_moved_rating()
    {
        Skip.IfNot(DesktopRun.Available, "xvfb-run is not installed");
        using var run = new DesktopRun(output);
        // Comes first, so that the stronger fighter written next is the one that stays in the
        // save.
        VeteranHome.Prepare(run);
        // Far stronger than any generated opponent, so the fight is won and the rating moves up.
        File.WriteAllText(Path.Combine(run.Home, "data", "save", "data.json"),
            """{"avatar":4,"name":"Aleksei","surname":"Volkov","age":27,"weight":84,"Strange":60,"Agility":60,"Endurance":60,"Reaction":60,"Speed":60}""");
        // The pass is bought before TakeReward is tapped. RatingPill is awaited each time the
        // ladder opens, as it marks that the rating has arrived.
        run.Play($"""
            until FighterButton 15
            tap LadderButton
            until RatingPill 15
            wait 0.5
            dump {run.Shot("ladder.json")}
            tap buyBtn
            wait 1
            tap TakeReward
            wait 1
            dump {run.Shot("pass.json")}
            shot {run.Shot("pass.png")}
            tap OnlineNextFight
            wait 0.5
            dump {run.Shot("opponent.json")}
            tap OnlineFightButton
            until ResultPanel 240
            tap BackButton
            until FighterButton 15
            tap LadderButton
            until RatingPill 15
            wait 0.5
            dump {run.Shot("after.json")}
            quit
            """, "--lang", "en");

        Assert.True(run.ExitCode == 0, run.Output);
        Assert.True(File.Exists(Path.Combine(run.Home, "data", "save", "ladder.db")), "the embedded ladder is a file in the save folder");
        var before = ShownTree.Read(run.Shot("ladder.json"));
        Assert.Equal("100", before.Text("MMRText"));
        var opponent = ShownTree.Read(run.Shot("opponent.json"));
        Assert.Equal(("$ 600", "$ 300"), (opponent.Text("OnlineWinPrizeValue"), opponent.Text("OnlineLosePrizeValue")));
        var after = ShownTree.Read(run.Shot("after.json")).Text("MMRText");
        // A win moves the rating from 100 by 30 or 40. The opponent is generated, so either is
        // accepted.
        Assert.Contains(after, new[] { "130", "140" });
        var settings = VeteranHome.Settings(run);
        // Back on the ladder, the pending change and the online flag are cleared to 0, while the
        // bought pass and its taken reward stay at 1.
        Assert.Equal((0, 0, 1, 1), (settings.GetProperty("MMRChange").GetInt32(), settings.GetProperty("IsOnlineFight").GetInt32(),
            settings.GetProperty("battle_pass").GetInt32(), settings.GetProperty("pass100").GetInt32()));
        Assert.Equal("Taken", ShownTree.Read(run.Shot("pass.json")).Text("TakenLabel"));
        Assert.DoesNotContain(" ERROR ", run.LogText, StringComparison.Ordinal);
        Assert.True(PngCheck.DistinctColours(run.Shot("pass.png")) > 8, "the pass looks blank");
        run.Passed();
    }
}
