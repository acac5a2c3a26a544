namespace Korvath.Game.Services;

/// <summary>
/// An achievement of the catalogue: its id, the steps an incremental one needs (0 for the others),
/// its badge's kind, the emblem its medal shows and the number on the medal's ribbon (0 for none).
/// </summary>
public sealed class AchievementInfo
{
    public string id = "";
    public int steps;
    public string badge = "";
    public string emblem = "";
    public int count;
}
