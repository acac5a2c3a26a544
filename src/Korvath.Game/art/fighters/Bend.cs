namespace Korvath.Game.Art.Fighters;

/// <summary>Which way the middle joint of an aimed limb points.</summary>
public enum Bend
{
    /// <summary>Knees to the front of the body, elbows to the back and down.</summary>
    Natural,
    /// <summary>The other way: a hook's raised elbow, a leg folded back.</summary>
    Reversed,
}
