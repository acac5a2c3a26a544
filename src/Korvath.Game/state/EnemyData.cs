namespace Korvath.Game.State;

#pragma warning disable CA1051, CA1002, IDE1006 // list wrapper written as a list file

/// <summary>A list of fighters written as a list file.</summary>
public sealed class EnemyData
{
    public List<Parametres> fighters = [];
}
