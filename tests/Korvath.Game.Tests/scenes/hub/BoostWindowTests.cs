/*
 * Runs the boost window of a training slot on a CampScreen: paying gold to finish a running
 * training, being refused, and closing without paying. A test sets gold and slots first, opens the
 * camp, then taps Slot1Button to bring the window up. A slot whose training is running has the
 * state Buy, and one that is finished has Complete.
 */
using Korvath.Engine.Ui;
using Korvath.Game.Tests.Support;
using SlotState = Korvath.Game.Training.ActiveTraneUI.State;

namespace Korvath.Game.Tests.Scenes.Hub;

public class BoostWindowTests
{
    /// <summary>
    /// Opens a camp with one training of rarity 2 that began 100 seconds ago. It lasts 600 seconds,
    /// so 500 remain, and the reminder under id 0 is set for the same 500. The caller disposes the
    /// returned screen.
    /// </summary>
    private static CampScreen Running(int gold)
    {
        var camp = new CampScreen { AgentLevel = 1, Gold = gold };
        camp.WriteSlots(camp.Running(2, 100));
        camp.Reminders.SendCoachNot(0, 500);
        return camp.Open();
    }

    [Fact]
    public void With_enough_gold_the_boost_finishes_the_training_for_its_price()
    {
        using var camp = Running(gold: 5);

        camp.Host.Tap("Slot1Button");
        Assert.Equal(("2", false), (camp.Text("Slot1BoostPrice"), camp.Shown("Slot1NoGold")));
        camp.Host.Tap("Slot1BoostButton");

        // The boost costs 2, so 5 gold leave 3.
        Assert.Equal((SlotState.Complete, "Готово!", 3), (camp.Slot(1).state, camp.Text("Slot1Time"), camp.Gold));
        Assert.False(camp.Shown("Slot1BoostWindow"));
        Assert.Empty(camp.Reminders.Pending);
        // Two more seconds show that no leftover countdown writes over the ready text.
        camp.Host.RunFor(2);
        Assert.Equal("Готово!", camp.Text("Slot1Time"));
    }

    [Fact]
    public void With_too_little_gold_the_window_opens_but_its_boost_is_refused()
    {
        using var camp = Running(gold: 1);

        camp.Host.Tap("Slot1Button");

        Assert.True(camp.Shown("Slot1NoGold"));
        var boost = camp.Host.Get<Button>("Slot1BoostButton");
        Assert.False(boost.Interactable);
        // A raw click is used because Tap throws on this locked button. BtnBoost is then called
        // directly, so the refusal has to hold in the method as well as in the button.
        camp.Host.Click(boost.Owner.WorldRect.Center);
        camp.Team.BtnBoost();
        Assert.Equal((SlotState.Buy, 1, true), (camp.Slot(1).state, camp.Gold, camp.Reminders.Pending.ContainsKey(0)));
    }

    [Fact]
    public void Closing_the_window_leaves_the_training_running()
    {
        using var camp = Running(gold: 5);
        camp.Host.Tap("Slot1Button");

        camp.Host.Tap("Slot1BoostClose");
        camp.Host.RunFor(1);

        // One second after 08:20 the slot reads 08:19, so the countdown went on behind the window
        // and no gold was taken.
        Assert.Equal((SlotState.Buy, "08:19", 5), (camp.Slot(1).state, camp.Text("Slot1Time"), camp.Gold));
        Assert.False(camp.Shown("Slot1BoostWindow"));
    }

    [Theory]
    [InlineData("en", "1 more gold needed. The daily gifts bring gold.", "Not enough gold")]
    [InlineData("ru", "Не хватает золота: 1. Золото дают подарки в окне «Задания».", "Не хватает золота")]
    public void Without_the_gold_the_boost_shows_a_lock_and_says_how_much_is_missing(string language, string reason, string title)
    {
        // Running takes no language, so the camp is set up here. The price is 2 and the player has
        // 1, which gives the missing 1 in the reason.
        using var camp = new CampScreen(language) { AgentLevel = 1, Gold = 1 };
        camp.WriteSlots(camp.Running(2, 100));
        camp.Open();

        camp.Host.Tap("Slot1Button");

        Assert.Equal((reason, title, "1", "2"), (camp.Text("Slot1NoGoldReason"), camp.Text("Slot1NoGoldTitle"), camp.Text("Slot1BoostHave"), camp.Text("Slot1BoostPrice")));
        Assert.True(camp.Shown("Slot1NoGoldCover"));
        Assert.Throws<InvalidOperationException>(() => camp.Host.Tap("Slot1BoostButton"));
    }

    [Fact]
    public void The_window_shows_the_coach_and_the_time_left_while_the_slot_stays_in_sight()
    {
        using var camp = Running(gold: 5);

        camp.Host.Tap("Slot1Button");

        Assert.Equal(("Slot 1 · Skilled coach", "08:20", false), (camp.Text("Slot1BoostCoach"), camp.Text("Slot1BoostTime"), camp.Shown("Slot1NoGold")));
        camp.Host.RunFor(1);
        Assert.Equal(("08:19", "08:19"), (camp.Text("Slot1BoostTime"), camp.Text("Slot1Time")));
        var window = camp.Host.Find("Slot1BoostWindow")!.WorldRect;
        var slot = camp.Host.Find("Slot1")!.WorldRect;
        // The window must end at or before the slot's left edge, so that both countdowns can be
        // read together.
        Assert.True(window.Right <= slot.X, $"the window {window} covers the slot {slot}");
        Assert.True(camp.Shown("Slot1Time"));
    }
}
