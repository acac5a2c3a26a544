/*
 * Checks how GoodCopies reads a record file, keeps a copy of it at each good read, and turns to
 * that copy when the file is bad. The tests go through Read, which passes Parse as the judge of
 * what is good and reports where the value came from. Damage spoils the file in one of the ways
 * named in Damages, and the two theories run them all with and without a copy. The log shows
 * whether a read was silent or reported a loss.
 */
using System.Text.Json;
using Korvath.Engine.Platform;
using Korvath.Engine.Tests.Support;
using Korvath.Engine.Timing;

namespace Korvath.Engine.Tests.Platform;

public sealed class GoodCopiesTests : IDisposable
{
    private static readonly ManualTimeProvider Clock = new(new DateTimeOffset(2026, 12, 22, 10, 30, 0, TimeSpan.Zero));

    private readonly TempFolder _dir = new();
    private readonly MemoryLog _log = new();

    private string FilePath => _dir.PathOf("record.json");

    public void Dispose() => _dir.Dispose();

    /// <summary>
    /// Each read gets a new GoodCopies, so a value can be recovered only from the copy on disk and
    /// not from an object's memory.
    /// </summary>
    private GoodCopies Copies() => new(new CorruptFiles(_log, Clock));

    /// <summary>A record is a JSON object with a "n" of 0 or more.</summary>
    private static int[] Parse(string text)
    {
        // A bad record is reported by throwing: the JSON calls throw on text that does not parse
        // or has no "n", and the next line on a negative one.
        var n = JsonDocument.Parse(text).RootElement.GetProperty("n").GetInt32();
        return n >= 0 ? [n] : throw new InvalidDataException($"n {n} below 0");
    }

    private int[]? Read(out ReadSource source) => Copies().Read(FilePath, Parse, out source);

    /// <summary>
    /// Each name must match a case in Damage; one without a case would only delete the file.
    /// </summary>
    public static TheoryData<string> Damages => new() { "0 bytes", "random bytes", "not JSON", "out of range", "a directory", "too big" };

    private void Damage(string kind)
    {
        // The old file has to go first, or no directory could be made at its path. Deleting does
        // nothing when there is no file yet.
        File.Delete(FilePath);
        switch (kind)
        {
            case "0 bytes": File.WriteAllBytes(FilePath, []); break;
            case "random bytes": File.WriteAllBytes(FilePath, [0xff, 0xfe, 0x00, 0xc3, 0x28, 0x9f]); break;
            case "not JSON": File.WriteAllText(FilePath, """{"n":"""); break;
            case "out of range": File.WriteAllText(FilePath, """{"n":-5}"""); break;
            case "a directory": Directory.CreateDirectory(FilePath); break;
            case "too big":
                // Setting the length gives a file one byte over the limit without writing its
                // content, and the using closes it before the read.
                using (var stream = File.Create(FilePath)) stream.SetLength(GoodCopies.MaxBytes + 1);
                break;
        }
    }

    [Fact]
    public void A_good_read_keeps_a_copy_and_a_write_alone_does_not_change_it()
    {
        File.WriteAllText(FilePath, """{"n":1}""");
        Assert.Equal([1], Read(out var source)!);
        Assert.Equal(ReadSource.File, source);
        // This write goes past GoodCopies, so the copy stays at 1 until the next good read brings
        // it to 2.
        AtomicFile.WriteAllText(FilePath, """{"n":2}""");
        Assert.Equal("""{"n":1}""", File.ReadAllText(GoodCopies.CopyOf(FilePath)));
        Read(out _);
        Assert.Equal("""{"n":2}""", File.ReadAllText(GoodCopies.CopyOf(FilePath)));
        Assert.Empty(_log.Lines);
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_bad_file_is_kept_aside_and_its_good_copy_read_and_put_back_in_its_place(string kind)
    {
        // The copy is made by a good read, so one has to happen before the damage.
        File.WriteAllText(FilePath, """{"n":7}""");
        Read(out _);
        Damage(kind);

        Assert.Equal([7], Read(out var source)!);
        Assert.Equal(ReadSource.GoodCopy, source);
        // The thing set aside keeps its kind, so in the directory case it is a directory that
        // carries the new name.
        Assert.True(Directory.Exists(FilePath + ".corrupt-20261222T103000Z") || File.Exists(FilePath + ".corrupt-20261222T103000Z"));
        // The copy is also written back, so the next read finds a good file again.
        Assert.Equal("""{"n":7}""", File.ReadAllText(FilePath));
        var line = Assert.Single(_log.Lines);
        Assert.Contains("last good copy", line, StringComparison.Ordinal);
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void Without_a_good_copy_a_bad_file_is_kept_aside_and_reads_as_unreadable(string kind)
    {
        Damage(kind);
        Assert.Null(Read(out var source));
        Assert.Equal(ReadSource.Unreadable, source);
        Assert.False(File.Exists(FilePath) || Directory.Exists(FilePath));
        Assert.Contains("the default", Assert.Single(_log.Errors), StringComparison.Ordinal);
    }

    [Fact]
    public void A_damaged_good_copy_is_not_used()
    {
        // Both candidates fail, the file by its negative "n" and the copy because it is cut off,
        // yet only one error is logged.
        File.WriteAllText(FilePath, """{"n":-1}""");
        File.WriteAllText(GoodCopies.CopyOf(FilePath), """{"n":""");
        Assert.Null(Read(out var source));
        Assert.Equal(ReadSource.Unreadable, source);
        Assert.Single(_log.Errors);
    }

    [Fact]
    public void A_missing_file_reads_as_missing_even_beside_a_good_copy()
    {
        // The copy stands in for a bad file, not for an absent one, so a deleted record does not
        // come back.
        File.WriteAllText(GoodCopies.CopyOf(FilePath), """{"n":3}""");
        Assert.Null(Read(out var source));
        Assert.Equal(ReadSource.Missing, source);
        Assert.Empty(_log.Lines);
    }
}
