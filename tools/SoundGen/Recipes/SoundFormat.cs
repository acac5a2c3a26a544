/*
 * Names the container each recipe requests through its Format property.
 */
namespace Korvath.Tools.SoundGen.Recipes;

internal enum SoundFormat
{
    Wav,
    Mp3,
}
