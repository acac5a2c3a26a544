/*
 * Follows the training slots of the camp through their whole life: locked, free, hiring, running,
 * finished and emptied again. In SlotState these are Deactive, Active, Using, Buy and Complete,
 * where Buy is the state of a running training. Coaches and slot records are written before Open,
 * and the tests then tap controls or advance the host's time. Remaining time is worked out from
 * the clock, with 300 seconds for a rarity 1 training and 600 for rarity 2.
 */
using Korvath.Engine.Ui;
using Korvath.Game.Art.Icons;
using Korvath.Game.Tests.Support;
using Korvath.Game.Training;
using SlotRecord = Korvath.Game.Training.ActiveTrane;
using SlotState = Korvath.Game.Training.ActiveTraneUI.State;

namespace Korvath.Game.Tests.Scenes.Hub;

public class TrainingSlotTests
{
    /// <summary>
    /// Returns a camp that is not opened yet, so a test can still write slot records before it
    /// calls Open. The second coach is the only one of rarity 2 and costs 2400; hiring tests pick
    /// the money around that price.
    /// </summary>
    private static CampScreen Camp(int level = 3, int money = 10_000)
    {
        var camp = new CampScreen { AgentLevel = level, Money = money };
        camp.WriteCoaches(HubWorld.Coach(1), HubWorld.Coach(2, 1, 1, 0, 0, 0), HubWorld.Coach(1), HubWorld.Coach(1), HubWorld.Coach(1));
        return camp;
    }

    [Fact]
    public void Each_slot_shows_its_state_by_its_button_and_its_text()
    {
        using var camp = Camp(level: 3);
        // Slot 1 has 200 of its 300 seconds left, which is 03:20. Slot 2 is stored as complete,
        // and slot 3 has no record and is free. Agent level 3 leaves slots 4 and 5 closed.
        camp.WriteSlots(camp.Running(1, 100), new SlotRecord { Rarity = 1, Performance = [0, 0, 0, 0, 1], state = SlotRecord.State.complete });
        camp.Open();

        Assert.Equal([SlotState.Buy, SlotState.Complete, SlotState.Active, SlotState.Deactive, SlotState.Deactive], camp.Team.activeTrane.Select(s => s.state));
        // Turns each button's sprite id back into its kind. Single fails if no kind, or more than
        // one, has that id.
        Assert.Equal([SlotSprite.Kind.Cancel, SlotSprite.Kind.Complete, SlotSprite.Kind.Add, SlotSprite.Kind.Closed, SlotSprite.Kind.Closed],
            camp.Team.activeTrane.Select(s => Enum.GetValues<SlotSprite.Kind>().Single(k => SlotSprite.Id(k) == s.btnImage.SpriteId)));
        // The space after each attribute is part of the text, but speed, the last one, has none.
        Assert.Equal(("03:20", ActiveTraneUI.Ready, "Strength: 1 ", "Speed: 1"), (camp.Text("Slot1Time"), camp.Text("Slot2Time"), camp.Text("Slot1Performance"), camp.Text("Slot2Performance")));
        Assert.Equal(("Free slot", "Agent level 4"), (camp.Text("Slot3Title"), camp.Text("Slot4Hint")));
        Assert.False(camp.Shown("Slot3Time"));
        Assert.False(camp.Shown("CoachMarket"));
    }

    [Fact]
    public void An_empty_slot_opens_the_market_for_itself_and_a_second_one_takes_it_over()
    {
        using var camp = Camp().Open();

        camp.Host.Tap("Slot1Button");
        Assert.Equal((SlotState.Using, "Hiring into slot 1"), (camp.Slot(1).state, camp.Text("MarketFor")));

        camp.Host.Tap("Slot2Button");
        // Only one slot hires at a time: slot 1 falls back to free when slot 2 takes the market
        // over.
        Assert.Equal((SlotState.Active, SlotState.Using, "Hiring into slot 2"), (camp.Slot(1).state, camp.Slot(2).state, camp.Text("MarketFor")));
        Assert.Equal("2400$", camp.Text("Coach2Price"));

        // A second tap on the slot that is hiring closes the market and frees the slot, just as
        // MarketClose does.
        camp.Host.Tap("Slot2Button");
        Assert.Equal((SlotState.Active, false), (camp.Slot(2).state, camp.Shown("CoachMarket")));

        camp.Host.Tap("Slot1Button");
        camp.Host.Tap("MarketClose");
        Assert.Equal((SlotState.Active, false), (camp.Slot(1).state, camp.Shown("CoachMarket")));
    }

    [Fact]
    public void Hiring_fills_the_slot_and_its_countdown_runs_to_ready()
    {
        using var camp = Camp(money: 3000).Open();
        camp.Host.Tap("Slot2Button");

        camp.Host.Tap("Coach2Buy");

        // 3000 less the price of 2400 leaves 600, and the market closes by itself.
        Assert.Equal((SlotState.Buy, false, 600), (camp.Slot(2).state, camp.Shown("CoachMarket"), camp.Money));
        Assert.Equal(("10:00", "Strength: 1 Agility: 1 "), (camp.Text("Slot2Time"), camp.Text("Slot2Performance")));
        camp.Host.RunFor(1);
        Assert.Equal("09:59", camp.Text("Slot2Time"));
        // With the second already run this makes 300 of 600, so the bar stands at about 50.
        camp.Host.RunFor(299);
        Assert.Equal(50f, camp.Slot(2).progressBar.Value, 0.5f);
        // This brings the total to 601 seconds, one past the end, so the slot must have turned to
        // ready.
        camp.Host.RunFor(301);
        Assert.Equal((SlotState.Complete, ActiveTraneUI.Ready, 100f), (camp.Slot(2).state, camp.Text("Slot2Time"), camp.Slot(2).progressBar.Value));
    }

    [Fact]
    public void A_coach_the_money_does_not_cover_stays_on_offer_and_the_slot_keeps_waiting()
    {
        using var camp = Camp(money: 2000).Open();
        camp.Host.Tap("Slot1Button");

        camp.Host.Tap("Coach2Buy");

        // A refused purchase changes nothing: the slot still hires, the card still sells and the
        // money is whole. Only the error sound tells the player.
        Assert.Equal((SlotState.Using, true, 2000), (camp.Slot(1).state, camp.Shown("Coach2Buy"), camp.Money));
        Assert.Equal(["error"], camp.Sounds.Played);
    }

    [Fact]
    public void A_complete_slot_collects_its_points_into_the_fighter_and_empties()
    {
        using var camp = Camp();
        // 700 seconds is past the 600 a rarity 2 training takes, so the slot opens as complete.
        camp.WriteSlots(camp.Running(2, 700, [0, 1, 0, 0, 1]));
        camp.Open();

        camp.Host.Tap("Slot1Button");

        // Only the attributes with a point in the record rise, agility and speed from 5 to 6;
        // Strange stays at 5.
        Assert.Equal((6, 6, 5), (camp.Player.Agility, camp.Player.Speed, camp.Player.Strange));
        Assert.Equal((SlotState.Active, "", "Free slot"), (camp.Slot(1).state, camp.Slot(1).timeLastText.Content, camp.Text("Slot1Title")));
        // The stored record has to be emptied too, or the same points could be collected again
        // after a reload. Records count from 0, so this is slot 1.
        Assert.Equal(SlotRecord.State.empty, camp.Camp.activeCoachList[0].state);
    }

    [Fact]
    public void A_locked_slot_ignores_a_click()
    {
        using var camp = Camp(level: 1).Open();

        // The click is aimed at the button's centre because a locked button cannot be tapped. It
        // causes no change and not even the error sound.
        camp.Host.Click(camp.Host.FindShown("Slot3Button").WorldRect.Center);

        Assert.Equal((SlotState.Deactive, false), (camp.Slot(3).state, camp.Shown("CoachMarket")));
        Assert.Empty(camp.Sounds.Played);
    }

    [Fact]
    public void A_higher_agent_level_opens_more_slots_and_a_running_one_keeps_counting()
    {
        using var camp = Camp(level: 1);
        camp.WriteSlots(camp.Running(1, 60));
        camp.Open();

        camp.AgentLevel = 2;
        // The new level alone does not open a slot; this call applies it. Slot 1 must come through
        // with its 240 seconds, 04:00, intact.
        camp.Team.SetMaxActiveTrainUIElements(2);

        Assert.Equal([SlotState.Buy, SlotState.Active, SlotState.Deactive], camp.Team.activeTrane.Take(3).Select(s => s.state));
        Assert.Equal("04:00", camp.Text("Slot1Time"));
    }

    [Fact]
    public void Losing_focus_stops_the_countdowns_and_regaining_it_reads_the_clock_again()
    {
        using var camp = Camp();
        camp.WriteSlots(camp.Running(1, 0));
        camp.Open();

        camp.Game.App.SetFocus(false);
        camp.Host.RunFor(5);
        // The text stands still without focus, although five seconds have passed on the clock.
        Assert.Equal("05:00", camp.Text("Slot1Time"));

        camp.Game.App.SetFocus(true);
        // Regaining focus computes the time from the clock again, so the five lost seconds are
        // taken off at once: 300 less 5 is 295, or 04:55.
        Assert.Equal("04:55", camp.Text("Slot1Time"));
        camp.Host.RunFor(1);
        Assert.Equal("04:54", camp.Text("Slot1Time"));
    }

    [Fact]
    public void A_training_that_ended_while_the_game_was_closed_shows_ready_at_the_next_start()
    {
        using var camp = Camp();
        // An hour is far beyond the 300 seconds needed, so the slot must be ready as soon as the
        // camp opens, without a countdown.
        camp.WriteSlots(camp.Running(1, 3600));
        camp.Open();

        Assert.Equal((SlotState.Complete, ActiveTraneUI.Ready, 100f), (camp.Slot(1).state, camp.Text("Slot1Time"), camp.Slot(1).progressBar.Value));
    }

    [Fact]
    public void The_bar_shows_the_share_of_the_training_done()
    {
        using var camp = Camp();
        camp.WriteSlots(camp.Running(2, 475));
        camp.Open();

        Assert.Equal("02:05", camp.Text("Slot1Time"));
        // 475 of 600 seconds are done, which is 79.17 percent, and the 125 left read 02:05.
        Assert.Equal(79.1666f, camp.Slot(1).progressBar.Value, 0.001f);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void A_finished_slot_says_Gotovo_in_every_language(string language)
    {
        using var camp = new CampScreen(language) { AgentLevel = 1 };
        camp.WriteSlots(camp.Running(1, 400));
        camp.Open();

        // The ready text is the same in both languages, so the English run expects the Russian
        // word as well.
        Assert.Equal("Готово!", camp.Text("Slot1Time"));
    }

    [Fact]
    public void A_market_opened_from_elsewhere_hires_into_the_first_free_slot()
    {
        using var camp = Camp();
        // Slot 1 is busy, which makes slot 2 the first free one.
        camp.WriteSlots(camp.Running(1, 10));
        camp.Open();
        // The market is opened without tapping a slot, so no slot is in the Using state and the
        // purchase has to find one itself.
        camp.Team.OpenAvailableTrainUI();
        camp.Host.Step();
        Assert.Equal("The first free slot takes the coach", camp.Text("MarketFor"));

        camp.Host.Tap("Coach1Buy");

        Assert.Equal((SlotState.Buy, SlotState.Buy), (camp.Slot(1).state, camp.Slot(2).state));
    }

    [Fact]
    public void Hidden_slots_stop_counting_and_the_refresh_after_showing_them_counts_on()
    {
        using var camp = Camp();
        camp.WriteSlots(camp.Running(1, 0));
        camp.Open();
        var panel = camp.Host.FindShown("TrainingCamp");

        panel.SetActive(false);
        camp.Host.RunFor(10);
        panel.SetActive(true);
        // Showing the panel again does not restart the countdown by itself, so the old text is
        // still there.
        Assert.Equal((true, "05:00"), (camp.Shown("Slot1"), camp.Text("Slot1Time")));

        camp.Team.UpdateActiveTrainUI();
        camp.Host.RunFor(1);
        // The refresh takes the ten hidden seconds into account and counts on: 300 less 10 less 1
        // is 289, or 04:49.
        Assert.Equal("04:49", camp.Text("Slot1Time"));
    }
}
