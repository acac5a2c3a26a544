namespace Korvath.Tools.SoundGen.Dsp;

/// <summary>Renders a function of time (seconds) into samples.</summary>
internal static class Samples
{
    public static double[] Of(int sampleRate, double seconds, Func<double, double> at)
    {
        var samples = new double[(int)(seconds * sampleRate)];
        for (var i = 0; i < samples.Length; i++) samples[i] = at((double)i / sampleRate);
        return samples;
    }
}
