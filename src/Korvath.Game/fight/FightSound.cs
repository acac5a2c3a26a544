namespace Korvath.Game.Fight;

/// <summary>The sounds of a fight.</summary>
public enum FightSound
{
    Evasion,
    Block,
    Hit1,
    Hit2,
    Hit3,
    Gong,
    Crowd,
}
