namespace Korvath.Game.Fight;

/// <summary>What the player did in a stretch of a fight (a round, or the whole of it), counted from the fight's events.</summary>
public sealed class FightFigures
{
    public int StrikesTried { get; internal set; }
    public int StrikesLanded { get; internal set; }
    public int TakedownsTried { get; internal set; }
    public int TakedownsLanded { get; internal set; }
    public float DamageDealt { get; internal set; }
    public float DamageTaken { get; internal set; }

    internal void Add(FightFigures other)
    {
        StrikesTried += other.StrikesTried;
        StrikesLanded += other.StrikesLanded;
        TakedownsTried += other.TakedownsTried;
        TakedownsLanded += other.TakedownsLanded;
        DamageDealt += other.DamageDealt;
        DamageTaken += other.DamageTaken;
    }
}
