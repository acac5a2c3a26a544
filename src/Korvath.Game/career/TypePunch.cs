namespace Korvath.Game.Career;

/// <summary>A technique's kind: hand strikes, kicks, ground techniques.</summary>
public enum TypePunch
{
    hand = 0,
    foot = 1,
    parter = 2,
}
