namespace Korvath.Game.State;

/// <summary>
/// A fighter: the player, a promotion fighter or an online opponent. The field names, in this
/// order, are the JSON keys of the save files.
/// </summary>
public sealed class Parametres
{
    public int avatar;
    public string name = "";
    public string surname = "";
    public int age;
    public int weight;
    public int id;
    public bool nextOpp;
    public int win;
    public int lose;
    public int draw;
    public float def_Evasion;
    public float def_Block;
    public float def_Kontr;
    public float a_Damage;
    public float a_Crit;
    public float a_DoublePunch;
    public float par_TakeDown;
    public float par_Golem;
    public float par_Regen;
    public float health;
    public int Strange;
    public int Agility;
    public int Endurance;
    public int Reaction;
    public int Speed;
    public int Laki;

    public Parametres Clone() => (Parametres)MemberwiseClone();
}
