/*
 * Checks that starting a GameRun clears abandoned temporary files from its home folder. The test
 * fills a temporary home, starts and disposes a run on it, and then looks at which files remain.
 */
using Korvath.Desktop.Hosting;
using Korvath.Desktop.Platform;

namespace Korvath.Desktop.Tests.Hosting;

public sealed class GameRunTests : IDisposable
{
    /// <summary>
    /// Thirty-two hexadecimal digits, the form a Guid prints without hyphens.
    /// </summary>
    private const string Id = "0123456789abcdef0123456789abcdef";

    private readonly string _home = Directory.CreateTempSubdirectory("korvath-run-test").FullName;

    public void Dispose() => Directory.Delete(_home, recursive: true);

    [Fact]
    public void A_start_removes_the_temporary_files_a_killed_run_left_and_keeps_everything_else()
    {
        string[] leftovers = [$"data/.achievements.json.{Id}.tmp", $"data/save/.data.json.{Id}.tmp", $"config/.settings.json.{Id}.tmp"];
        // The near misses matter here: notes.tmp has no leading dot or id, and 123 is too short to
        // be an id.
        string[] kept = ["data/save/data.json", "data/save/notes.tmp", "data/save/.data.json.123.tmp", "state/notes.tmp"];
        foreach (var name in leftovers.Concat(kept))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(_home, name))!);
            File.WriteAllText(Path.Combine(_home, name), "[]");
        }
        using (new GameRun(Options.Parse(["--home", _home]), _ => null, withAudio: false)) { }
        Assert.All(leftovers, n => Assert.False(File.Exists(Path.Combine(_home, n)), n));
        Assert.All(kept, n => Assert.True(File.Exists(Path.Combine(_home, n)), n));
    }
}
