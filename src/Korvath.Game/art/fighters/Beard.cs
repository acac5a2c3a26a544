namespace Korvath.Game.Art.Fighters;

/// <summary>Facial hair on a fighter's jaw.</summary>
public enum Beard
{
    None,
    Stubble,
    Goatee,
    Full,
}
