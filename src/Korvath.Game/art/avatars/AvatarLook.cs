using Korvath.Engine.Drawing;

namespace Korvath.Game.Art.Avatars;

/// <summary>Everything that makes one avatar a particular person; the arena figures reuse its skin and hair colours.</summary>
public sealed record AvatarLook(
    Gender Gender,
    FaceShape Face,
    Rgba Skin,
    EyeShape Eyes,
    Rgba Iris,
    BrowShape Brows,
    NoseShape Nose,
    MouthShape Mouth,
    HairStyle HairStyle,
    Rgba Hair,
    BeardStyle Beard,
    TopStyle Top,
    Rgba TopColour)
{
    /// <summary>A pale line across the left brow.</summary>
    public bool Scar { get; init; }
    /// <summary>A swollen wrestler's ear on the left.</summary>
    public bool CauliflowerEar { get; init; }
}
