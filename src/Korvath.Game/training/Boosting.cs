using Korvath.Game.Services;
using Korvath.Game.State;

namespace Korvath.Game.Training;

/// <summary>Finishing a running training at once for gold: the price is the coach's rarity.</summary>
public sealed class Boosting(TrainingSlots slots, HubSeams seams, ICoachReminders reminders)
{
    public const string Event = "coach_boost";

    /// <summary>The boost's price in gold; 0 for a slot with nothing running.</summary>
    public int BoostPrice(int slot) => Running(slot) ? slots[slot].Rarity : 0;

    /// <summary>Whether the boost control is usable: a training runs and the gold covers its price.</summary>
    public bool CanBoost(int slot) => Running(slot) && seams.Settings.GetInt(SettingsKeys.Gold) >= slots[slot].Rarity;

    /// <summary>
    /// Boosts the slot: takes its rarity in gold, withdraws its reminder and saves it complete. False,
    /// changing nothing, with too little gold or when nothing runs there (a training already over costs nothing).
    /// </summary>
    public bool BtnBoost(int slot)
    {
        if (!CanBoost(slot)) return false;
        var s = slots[slot];
        // The gold and the finished slot land together, so a stop between them never loses the gold.
        if (seams.BeginChange() is { } change)
        {
            if (!change.TryAdd(SettingsKeys.Gold, -s.Rarity)) return false;
            s.state = ActiveTrane.State.complete;
            slots.SaveActiveTrainData(change);
            change.LogEvent(Event);
            if (!seams.Journal!.Commit(change))
            {
                s.state = ActiveTrane.State.active;
                seams.Log.Warn($"The boost of slot {slot} could not be saved; no gold was taken");
                return false;
            }
            seams.Wallet.ChangeGold(0);
            seams.Sounds.BoostSound();
            reminders.RemoveNot(slot);
            return true;
        }
        seams.Sounds.BoostSound();
        seams.Wallet.ChangeGold(-s.Rarity);
        reminders.RemoveNot(slot);
        seams.Analytics.LogEvent(Event);
        s.state = ActiveTrane.State.complete;
        slots.SaveActiveTrainData();
        return true;
    }

    private bool Running(int slot) => slot is >= 0 and < TrainingSlots.Count && slots.Settle(slot).state == ActiveTrane.State.active;
}
