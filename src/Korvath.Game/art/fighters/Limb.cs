using System.Numerics;

namespace Korvath.Game.Art.Fighters;

/// <summary>An arm or a leg in model space: shoulder/hip, elbow/knee, glove/ankle, and the toe of a foot.</summary>
public readonly record struct Limb(Vector2 Root, Vector2 Joint, Vector2 End, Vector2 Tip);
