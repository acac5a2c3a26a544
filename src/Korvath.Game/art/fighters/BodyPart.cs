namespace Korvath.Game.Art.Fighters;

/// <summary>Where a strike lands on a figure.</summary>
public enum BodyPart
{
    Head,
    Body,
    /// <summary>The raised gloves of a block.</summary>
    Guard,
    /// <summary>The lead thigh, where low kicks land.</summary>
    Leg,
}
