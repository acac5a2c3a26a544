namespace Korvath.Game.Art.Fighters;

/// <summary>How the hair sits on a fighter's head.</summary>
public enum HairStyle
{
    Short,
    Buzz,
    Bald,
    Mohawk,
}
