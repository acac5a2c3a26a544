/*
 * Separates a missing encoder from a failing one, because only the latter fails the export.
 */
namespace Korvath.Tools.SoundGen.Output;

internal enum EncodeOutcome
{
    Encoded,
    EncoderMissing,
    EncoderFailed,
}
