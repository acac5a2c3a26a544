/*
 * Pairs the outcome with its explanation, which is empty after a successful encoding.
 */
namespace Korvath.Tools.SoundGen.Output;

internal sealed record EncodeResult(EncodeOutcome Outcome, string Detail);
