using Korvath.Game.Daily;
using Korvath.Game.Services;
using Korvath.Game.State;

namespace Korvath.Game.Training;

/// <summary>Collecting a finished training: its points go to the fighter and the slot is emptied.</summary>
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
        for (var j = 0; j < CoachPoints.Attributes; j++)
        {
            if (s.Performance[j] < 1) continue;
            TrainedAttributes.Add(record, j, s.Performance[j]);
            daily.ActiveDailyUpdate(j + 1);
            seams.Analytics.LogEvent(TrainedAttributes.Events[j]);
        }
        // The tutorial reports these at its own step.
        if (seams.Settings.GetInt(SettingsKeys.TutorialStep) == 0) UpdatePunchIcon();
        slots.activeCoachList[i] = TrainingSlots.EmptySlot();
        player.RefreshAndSave();
        slots.SaveActiveTrainData();
        daily.CheckAvailableReward();
        return true;
    }

    public void UpdatePunchIcon() => TrainingAchievements.UpdatePunchIcon(player.RecheckTechniques(), seams.Achievements);
}
