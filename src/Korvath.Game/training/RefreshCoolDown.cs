using Korvath.Game.State;

namespace Korvath.Game.Training;

/// <summary>The coach-list refresh cool-down, resumed from what was stored when its counter was put away.</summary>
public static class RefreshCoolDown
{
    public const int Seconds = 600;

    /// <summary>
    /// The whole seconds still to run: null when nothing was ever stored (the control stays as it is),
    /// 0 when the cool-down has passed. A clock set back counts as no time passed, and a stored count
    /// outside 0..600 is held to that range, so the wait never grows past what was left.
    /// </summary>
    public static int? Left(int storedLeft, string storedAt, DateTimeOffset now)
    {
        if (!WallStamp.TryParse(storedAt, out var at)) return null;
        var left = Math.Clamp(storedLeft, 0, Seconds);
        var elapsed = Math.Max(0, (now - at).TotalSeconds);
        return elapsed < left ? left - (int)elapsed : 0;
    }

    /// <summary>The countdown's text, minutes and seconds: 600 shows as 10:00.</summary>
    public static string Text(int seconds) => $"{seconds / 60:00}:{seconds % 60:00}";
}
