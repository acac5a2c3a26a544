namespace Korvath.Game.Art.Fighters;

/// <summary>How the hair sits on a fighter's head, as far as it reads at arena size.</summary>
public enum HairStyle
{
    Short,
    Buzz,
    Bald,
    Mohawk,
    /// <summary>A full head of curls standing off the skull.</summary>
    Curly,
    /// <summary>Hair tied in a knot at the crown.</summary>
    Knot,
    /// <summary>A tail hanging from the back of the head (ponytail or braids).</summary>
    Tail,
}
