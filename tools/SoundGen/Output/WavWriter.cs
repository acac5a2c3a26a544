namespace Korvath.Tools.SoundGen.Output;

/// <summary>Writes mono 16-bit PCM RIFF/WAVE: the one format the game and lame both read.</summary>
internal static class WavWriter
{
    private const short Channels = 1;
    private const short BitsPerSample = 16;
    private const int HeaderBytesAfterRiffSize = 36;

    public static void Write(string path, ReadOnlySpan<double> samples, int sampleRate)
    {
        using var stream = File.Create(path);
        Write(stream, samples, sampleRate);
    }

    public static void Write(Stream stream, ReadOnlySpan<double> samples, int sampleRate)
    {
        const short blockAlign = Channels * BitsPerSample / 8;
        var dataBytes = samples.Length * blockAlign;

        // BinaryWriter is little-endian on every platform, as RIFF requires.
        using var writer = new BinaryWriter(stream, System.Text.Encoding.ASCII, leaveOpen: true);
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterRiffSize + dataBytes);
        writer.Write("WAVE"u8);

        writer.Write("fmt "u8);
        writer.Write(16);           // fmt chunk size for plain PCM
        writer.Write((short)1);     // format tag: integer PCM
        writer.Write(Channels);
        writer.Write(sampleRate);
        writer.Write(sampleRate * blockAlign);
        writer.Write(blockAlign);
        writer.Write(BitsPerSample);

        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var sample in samples)
        {
            writer.Write(ToPcm16(sample));
        }
    }

    // Clamp first: a stray overshoot must saturate, not wrap around to the opposite sign.
    private static short ToPcm16(double sample) =>
        (short)Math.Round(Math.Clamp(sample, -1.0, 1.0) * short.MaxValue);
}
