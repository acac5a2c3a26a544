namespace Korvath.Game.Fight;

/// <summary>A technique of the technique files; the file order is its preference.</summary>
public sealed class Punch
{
    public string title = "";
    public string Localize_title = "";
    public float damage_x;
    public float crit_damage_x;
    public float crit_chance_x;
    public float spanding;
    public int priority;
    public int Strange;
    public int Agility;
    public int Endurance;
    public int Reaction;
    public int Speed;

    /// <summary>True when every attribute meets the technique's requirement of the same name.</summary>
    public bool CheckReq(int _str, int _agl, int _end, int _rea, int _spe) =>
        _str >= Strange && _agl >= Agility && _end >= Endurance && _rea >= Reaction && _spe >= Speed;
}
