using System.ComponentModel;
using System.Diagnostics;

namespace Korvath.Tools.SoundGen.Output;

/// <summary>
/// Turns a WAV into MP3 with the system's `lame` command. We shell out rather than
/// write an MP3 encoder; the game only needs the encoded files, which are committed.
/// </summary>
internal sealed class LameEncoder
{
    // Mono CBR at 96 kbps: well under the 128 kbps ceiling and plenty for crowd/gong.
    private static readonly string[] Options = ["--quiet", "-m", "m", "-b", "96", "--noreplaygain"];

    public EncodeResult Encode(string wavPath, string mp3Path)
    {
        var start = new ProcessStartInfo("lame")
        {
            UseShellExecute = false,
            RedirectStandardError = true,
        };
        foreach (var option in Options)
        {
            start.ArgumentList.Add(option);
        }

        start.ArgumentList.Add(wavPath);
        start.ArgumentList.Add(mp3Path);

        try
        {
            using var process = Process.Start(start)
                ?? throw new InvalidOperationException("lame did not start");
            var errors = process.StandardError.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0
                ? new EncodeResult(EncodeOutcome.Encoded, string.Empty)
                : new EncodeResult(EncodeOutcome.EncoderFailed, $"lame exited with {process.ExitCode}: {errors.Trim()}");
        }
        catch (Win32Exception)
        {
            // Process.Start throws this when the executable is not on PATH.
            return new EncodeResult(EncodeOutcome.EncoderMissing, "lame is not installed (apt-get install -y lame)");
        }
    }
}
