/*
 * Two-way choice that reads as Male when left unset.
 */
namespace Korvath.Game.Art.Avatars;

public enum Gender
{
    Male,
    Female,
}
