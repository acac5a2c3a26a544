/*
 * Takes a recipe from rendering through fades and peak level to a file in the output directory. A
 * WAV is written in every case, and for other formats it then serves as the input of LameEncoder.
 * It is deleted only once encoding has succeeded, so a missing or failing encoder still leaves a
 * playable sound behind.
 */
using System.Globalization;
using Korvath.Tools.SoundGen.Dsp;
using Korvath.Tools.SoundGen.Recipes;

namespace Korvath.Tools.SoundGen.Output;

/// <summary>Renders one recipe, masters it and writes it in the format the game expects.</summary>
internal sealed class SoundExporter
{
    public const int SampleRate = 44100;
    /// <summary>
    /// Full scale is 1.0, so -1 dB puts the loudest sample at about 0.891.
    /// </summary>
    private const double PeakDbfs = -1.0;
    private const double FadeInSeconds = 0.002;   // short enough to keep punch transients
    private const double FadeOutSeconds = 0.015;

    private readonly string _outputDir;
    private readonly LameEncoder _encoder;

    public SoundExporter(string outputDir, LameEncoder encoder)
    {
        _outputDir = outputDir;
        _encoder = encoder;
    }

    public ExportResult Export(ISoundRecipe recipe)
    {
        var samples = recipe.Render(SampleRate);
        // Fades come before the peak scaling because they can lower the loudest sample; in the
        // other order the result could end up below the target level. The fade-in covers 88
        // samples (0.002 × 44,100, rounded).
        Mastering.ApplyEdgeFades(samples, Samples(FadeInSeconds), Samples(FadeOutSeconds));
        Mastering.NormalizePeak(samples, PeakDbfs);

        var seconds = (double)samples.Length / SampleRate;
        var wavPath = Path.Combine(_outputDir, recipe.Name + ".wav");
        WavWriter.Write(wavPath, samples, SampleRate);
        if (recipe.Format == SoundFormat.Wav)
        {
            return Ok($"wrote {recipe.Name}.wav ({seconds:F2} s)");
        }

        var mp3Path = Path.Combine(_outputDir, recipe.Name + ".mp3");
        var encoded = _encoder.Encode(wavPath, mp3Path);
        switch (encoded.Outcome)
        {
            case EncodeOutcome.Encoded:
                // The WAV was only the encoder's input; the game loads the MP3.
                File.Delete(wavPath);
                return Ok($"wrote {recipe.Name}.mp3 ({seconds:F2} s)");
            case EncodeOutcome.EncoderMissing:
                // Goes through Ok, so Failed stays false and the warning appears only in the
                // message.
                return Ok($"WARNING: {encoded.Detail}; left {recipe.Name}.wav instead of {recipe.Name}.mp3");
            default:
                return new ExportResult(true, $"ERROR encoding {recipe.Name}.mp3: {encoded.Detail}; left {recipe.Name}.wav");
        }
    }

    private static ExportResult Ok(FormattableString message) =>
        new(false, message.ToString(CultureInfo.InvariantCulture));

    private static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);
}
