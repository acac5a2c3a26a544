using System.Text.Json;
using Korvath.Engine.Platform;
using Korvath.Game.Services;

namespace Korvath.Game.State;

/// <summary>
/// Writes a change that spans files all or nothing: the whole change goes to a journal file first
/// (atomically), then into the settings and the record files, then the reports are sent, then it is
/// removed. A journal a kill left behind is replayed whole at the next start; every state write sets
/// a value, so a replay lands the same result (a kill among the reports may send some twice). A
/// report that fails is logged and never undoes or blocks the change.
/// </summary>
public sealed class Journal(SaveFolder save, SavedRecords records, ISettingsStore settings, GameServices services, WriteFailures failures, ILog log)
{
    public const string FileName = "settlement.journal";

    public bool Pending => save.Exists(FileName);

    /// <summary>A new change over the files and settings this journal writes.</summary>
    public SavedChange Begin() => new(records, settings);

    /// <summary>False when not even the journal could be written: then nothing of the change is written.</summary>
    public bool Commit(SavedChange change)
    {
        if (!TryWrite(Records.ToJson(change.Pending))) return false;
        Apply(change.Pending);
        return true;
    }

    /// <summary>Finishes a change a kill interrupted; a journal that cannot be read is kept aside and logged.</summary>
    public void ReplayPending()
    {
        if (!Pending) return;
        JournalRecord pending;
        try
        {
            pending = Records.FromJson<JournalRecord>(save.ReadAllText(FileName));
        }
        catch (JsonException e)
        {
            log.Error($"An unfinished settlement could not be read and was set aside: {e.Message}");
            File.Move(save.PathOf(FileName), save.PathOf(FileName) + ".unreadable", overwrite: true);
            return;
        }
        log.Warn($"Finishing a settlement a stop interrupted: {pending.files.Count} files, {pending.ints.Count} settings, {pending.reports.Count} reports");
        Apply(pending);
    }

    private void Apply(JournalRecord pending)
    {
        foreach (var (name, json) in pending.files)
        {
            // The journal stays: the next start writes the change again.
            if (records.WriteJson(name, json)) continue;
            log.Warn("The settlement waits in its journal for the next start");
            return;
        }
        settings.SetInts(pending.ints);
        // No second journal of the reports alone: replaying the state again sets the same values.
        foreach (var report in pending.reports) Send(report);
        save.Delete(FileName);
    }

    private bool TryWrite(string json)
    {
        try
        {
            save.WriteAllText(FileName, json);
            return true;
        }
        catch (FileWriteException e)
        {
            failures.Report(e);
            return false;
        }
    }

    private void Send(JournalReport report)
    {
        try
        {
            switch (report.kind)
            {
                case JournalReport.Achievement: services.Achievements.Report(report.name, report.value); break;
                case JournalReport.Steps: services.Achievements.Increment(report.name, (int)report.value); break;
                case JournalReport.Event: services.Analytics.LogEvent(report.name); break;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            log.Error($"Report {report.kind} '{report.name}' failed, the settlement stands: {e.Message}");
        }
    }
}
