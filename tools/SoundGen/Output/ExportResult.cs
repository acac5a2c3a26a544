/*
 * Carries the verdict and message of one export; a missing encoder is not a failure.
 */
namespace Korvath.Tools.SoundGen.Output;

internal sealed record ExportResult(bool Failed, string Message);
