using Korvath.Engine.Platform;
using Korvath.Game.State;

namespace Korvath.Game.Online;

/// <summary>
/// The rating change the last online fight left in "MMRChange", with the serial the arena gave it
/// ("MMRChangeId"). The change is cleared only once the store has confirmed it; a retry sends the
/// same id, so a store that applied it already (the reply was lost) does not apply it again.
/// </summary>
public sealed class PendingRating(ISettingsStore settings)
{
    public int Change => settings.GetInt(SettingsKeys.MmrChange);

    /// <summary>The serial of the change; a change left by an older game without one gets its first here.</summary>
    public int Serial
    {
        get
        {
            var serial = settings.GetInt(SettingsKeys.MmrChangeId);
            if (serial > 0) return serial;
            settings.SetInt(SettingsKeys.MmrChangeId, 1);
            return 1;
        }
    }

    /// <summary>The id the store keeps the change under: this install's identity and the serial.</summary>
    public static string ChangeId(string deviceId, int serial) => $"{deviceId}-{serial}";

    /// <summary>Clears the change the store confirmed, unless a newer one has taken its place since.</summary>
    public void Confirm(int serial)
    {
        if (settings.GetInt(SettingsKeys.MmrChangeId) == serial) settings.SetInt(SettingsKeys.MmrChange, 0);
    }
}
