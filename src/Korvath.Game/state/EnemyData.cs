namespace Korvath.Game.State;

/// <summary>A list of fighters written as a list file.</summary>
public sealed class EnemyData
{
    public List<Parametres> fighters = [];
}
