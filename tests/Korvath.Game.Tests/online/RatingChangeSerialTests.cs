/*
 * Checks that finishing an online fight stores the signed rating change and raises its serial by
 * one: from 0 to 1 with a win's 40, and from 7 to 8 with a loss's -10.
 */
using Korvath.Game.Fight;
using Korvath.Game.State;
using Korvath.Game.Tests.Fight;

namespace Korvath.Game.Tests.Online;

public class RatingChangeSerialTests
{
    [Theory]
    [InlineData(FinishState.Win, 0, 40, 1)]
    [InlineData(FinishState.Lose, 7, -10, 8)]
    public void Every_online_fight_leaves_its_rating_change_under_a_new_serial(FinishState result, int serialBefore, int change, int serialAfter)
    {
        using var fight = ArenaFight.OnlineFight(1000, 1100, 0);
        fight.Game.Settings.SetInt(SettingsKeys.MmrChangeId, serialBefore);
        fight.Finish(result);
        Assert.Equal((change, serialAfter), (fight.Game.Settings.GetInt(SettingsKeys.MmrChange), fight.Game.Settings.GetInt(SettingsKeys.MmrChangeId)));
    }
}
