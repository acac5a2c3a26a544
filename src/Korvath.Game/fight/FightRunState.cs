namespace Korvath.Game.Fight;

/// <summary>
/// The fight state shared by every part of a fight. It lives once per app run: the double-strike
/// and counter flags and the last hit and defence carry over from one fight to the next.
/// </summary>
public sealed class FightRunState
{
    public bool is_player;
    public bool double_punch;
    public bool kontr_punch;
    public int cur_round;
    public Hit hit = new();
    public Defence defence = new();
    public int Prize;
}
