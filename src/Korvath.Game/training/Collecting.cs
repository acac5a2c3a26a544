using Korvath.Game.Daily;
using Korvath.Game.Services;
using Korvath.Game.State;

namespace Korvath.Game.Training;

/// <summary>
/// Collecting a finished training: its points go to the fighter and the slot is emptied. The grown
/// record, the emptied slot and the tasks' counts land together through the journal, so a stop
/// part-way never pays the points twice nor empties the slot without paying.
/// </summary>
public sealed class Collecting(TrainingSlots slots, HubSeams seams, DailyTasks daily, TrainingPlayer player)
{
    /// <summary>
    /// Adds slot <paramref name="i"/>'s points to the fighter (no attribute past 999), counting each
    /// raised attribute's daily task and event, and empties the slot. False, changing nothing, while
    /// the training still runs or the slot is empty.
    /// </summary>
    public bool AddPointsToPlayer(int i)
    {
        if (i is < 0 or >= TrainingSlots.Count || slots.Settle(i).state != ActiveTrane.State.complete) return false;
        var s = slots[i];
        var record = player.Record();
        var change = seams.BeginChange();
        IRecordStore store = change ?? seams.Records;
        int[] before = [record.Strange, record.Agility, record.Endurance, record.Reaction, record.Speed];
        for (var j = 0; j < CoachPoints.Attributes; j++)
        {
            if (s.Performance[j] < 1) continue;
            TrainedAttributes.Add(record, j, s.Performance[j]);
            daily.ActiveDailyUpdate(j + 1, store);
            if (change is null) seams.Analytics.LogEvent(TrainedAttributes.Events[j]);
            else change.LogEvent(TrainedAttributes.Events[j]);
        }
        slots.activeCoachList[i] = TrainingSlots.EmptySlot();
        if (change is not null)
        {
            player.Derive?.Invoke(record);
            change.Write(SaveFiles.Player, record);
            slots.SaveActiveTrainData(change);
            if (!seams.Journal!.Commit(change))
            {
                (record.Strange, record.Agility, record.Endurance, record.Reaction, record.Speed) = (before[0], before[1], before[2], before[3], before[4]);
                player.Derive?.Invoke(record);
                slots.Forget();
                seams.Log.Warn($"Collecting slot {i} could not be saved; the points wait in the slot");
                return false;
            }
        }
        // The tutorial reports these at its own step.
        if (seams.Settings.GetInt(SettingsKeys.TutorialStep) == 0) UpdatePunchIcon();
        player.RefreshAndSave();
        if (change is null) slots.SaveActiveTrainData();
        daily.CheckAvailableReward();
        return true;
    }

    public void UpdatePunchIcon() => TrainingAchievements.UpdatePunchIcon(player.RecheckTechniques(), seams.Achievements);
}
