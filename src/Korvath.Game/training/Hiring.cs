using Korvath.Game.Daily;
using Korvath.Game.Services;
using Korvath.Game.State;

namespace Korvath.Game.Training;

/// <summary>
/// Hiring a coach of the market into a slot. Everything that can refuse a hire is checked before any
/// money is taken: a coach still on offer, a slot to train in, then the price. The price, the hired
/// mark, the slot and the task's count land together through the journal, so a stop part-way never
/// takes the money without the training nor trains without the money.
/// </summary>
public sealed class Hiring(CoachMarket market, TrainingSlots slots, HubSeams seams, DailyTasks daily, ICoachReminders reminders, Func<int> agentLevel)
{
    public const int HireTask = 11;

    /// <summary>
    /// Hires coach <paramref name="id"/> into <paramref name="usingSlot"/>, the slot the market was
    /// opened from. A market opened by a list refresh fills none: then the first usable empty slot
    /// trains, and with none the hire is refused. A slot that is locked or already training never
    /// takes a coach, so no training is ever overwritten.
    /// </summary>
    public Hire BuyingTrane(int id, int? usingSlot)
    {
        var outcome = Check(id, usingSlot, out var slot);
        var change = seams.BeginChange();
        if (outcome == HireOutcome.Hired && !Pay(change, market.coachList[id].Price)) outcome = HireOutcome.NotEnoughMoney;
        if (outcome == HireOutcome.Hired)
        {
            IRecordStore store = change ?? seams.Records;
            Fill(slot, market.coachList[id], store);
            daily.ActiveDailyUpdate(HireTask, store);
            if (change is not null && !seams.Journal!.Commit(change))
            {
                // Nothing reached the files: the market and the slots are read again as they are there.
                market.Read();
                slots.Forget();
                outcome = HireOutcome.NotSaved;
            }
        }
        if (outcome != HireOutcome.Hired)
        {
            seams.Sounds.ErrorSound();
            seams.Log.Info($"Coach {id} not hired: {outcome}");
            return new Hire(outcome);
        }
        // The money went down with the change: the balance on the screen follows.
        if (change is not null) seams.Wallet.ChangeMoney(0);
        seams.Sounds.BtnSound();
        // The hire may have finished a task: the mark says so at once.
        daily.CheckAvailableReward();
        TrainingAchievements.GymAchievement(seams.Achievements);
        reminders.SendCoachNot(slot, market.coachList[id].TrainingTime);
        return new Hire(HireOutcome.Hired, slot);
    }

    /// <summary>The slot a hire would fill, or -1: the one being filled, else the first usable empty one.</summary>
    public int SlotFor(int? usingSlot)
    {
        var usable = TrainingSlots.UsableSlots(agentLevel());
        bool Free(int i) => i >= 0 && i < usable && slots[i].state == ActiveTrane.State.empty;
        if (usingSlot is { } s) return Free(s) ? s : -1;
        for (var i = 0; i < usable; i++)
            if (Free(i)) return i;
        return -1;
    }

    private HireOutcome Check(int id, int? usingSlot, out int slot)
    {
        slot = -1;
        if (market.coachList.Count == 0) market.Read();
        if (id < 0 || id >= market.coachList.Count || market.coachList[id].state != Trane.State.avaible) return HireOutcome.NoCoach;
        slot = SlotFor(usingSlot);
        return slot < 0 ? HireOutcome.NoSlot : HireOutcome.Hired;
    }

    /// <summary>Takes the price: into the change when there is one, else through the main screen's wallet.</summary>
    private bool Pay(SavedChange? change, int price) =>
        change is null ? seams.Wallet.ChangeMoney(-price) : change.TryAdd(SettingsKeys.Money, -price);

    private void Fill(int slot, Trane coach, IRecordStore store)
    {
        var s = slots[slot];
        s.LastTime = coach.TrainingTime;
        s.Performance = [.. coach.Performance];
        s.Rarity = coach.Rarity;
        s.state = ActiveTrane.State.active;
        s.active_time = TrainingStamp.Of(seams.Wall.GetUtcNow());
        coach.state = Trane.State.active;
        market.SaveTrainData(store);
        slots.SaveActiveTrainData(store);
    }
}
