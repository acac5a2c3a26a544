/*
 * Turns the command line into one record of settings. Parse walks the arguments with a single
 * index, which its local functions Value and Number move forward as they consume an option's
 * value. Unknown options, missing or malformed values and scenes out of range end in an
 * ArgumentException that names the problem. When an option is repeated, the last one counts.
 */
using System.Globalization;

namespace Korvath.Desktop.Platform;

/// <summary>The command line: --home DIR, --lang LANG, --scene N, --script FILE, --bench [SCENE], --frames N, --headless, --dev, --ladder URL.</summary>
public sealed record Options(string? Home, string? Language, int? Scene, string? Script, int? BenchScene, int BenchFrames, bool Headless = false, bool Dev = false,
    Uri? Ladder = null)
{
    public const string Usage = "usage: korvath [--home DIR] [--lang en|ru] [--scene N] [--script FILE] [--bench SCENE] [--frames N] [--headless --script FILE] [--dev] [--ladder URL]";

    public static Options Parse(string[] args)
    {
        string? home = null, lang = null, script = null;
        int? scene = null, bench = null;
        var frames = 300;
        var headless = false;
        var dev = false;
        Uri? ladder = null;
        for (var i = 0; i < args.Length; i++)
        {
            // Moves the shared index onto the value, so the loop's own step then lands on the next
            // option: for "--scene 3", i goes from 0 to 1 here and to 2 in the loop. On failure i
            // has not moved and still names the option.
            string Value() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
            // By the time parsing fails, Value has moved i onto the value, so the option's name is
            // one place back.
            int Number() => int.TryParse(Value(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n)
                ? n : throw new ArgumentException($"{args[i - 1]} needs a number");
            switch (args[i])
            {
                case "--home": home = Value() is { Length: > 0 } dir ? dir : throw new ArgumentException("--home needs a folder, not an empty name"); break;
                case "--lang": lang = Value(); break;
                case "--scene": scene = SceneNumber(Number(), "--scene"); break;
                case "--script": script = Value(); break;
                case "--bench": bench = SceneNumber(Number(), "--bench"); break;
                // Smaller and negative numbers are raised to 30 rather than refused: "--frames 5"
                // runs 30.
                case "--frames": frames = Math.Max(30, Number()); break;
                case "--headless": headless = true; break;
                case "--dev": dev = true; break;
                case "--ladder": ladder = LadderAddress.Parse(Value()) ?? throw new ArgumentException("--ladder needs an http:// or https:// address"); break;
                default: throw new ArgumentException($"Unknown option {args[i]}");
            }
        }
        // Checked after the loop so that the two options may come in either order.
        if (headless && script is null) throw new ArgumentException("--headless needs --script FILE");
        return new Options(home, lang, scene, script, bench, frames, headless, dev, ladder);
    }

    /// <summary>
    /// With 12 scenes, 0 to 11 pass and 12 is refused.
    /// </summary>
    private static int SceneNumber(int n, string option) => n >= 0 && n < SceneCount
        ? n : throw new ArgumentException($"{option} takes a scene from 0 to {SceneCount - 1}, not {n}");

    private static int SceneCount => Korvath.Game.KorvathGame.Scenes().Count();
}
