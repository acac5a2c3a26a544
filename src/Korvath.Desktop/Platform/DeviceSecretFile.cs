using Korvath.Cloud.Access;

namespace Korvath.Desktop.Platform;

/// <summary>
/// The secret this install proves itself to a ladder server with: made once, kept in a file of the
/// state folder that only its owner can read or write, never in the settings and never in the log.
/// </summary>
public sealed class DeviceSecretFile(string path)
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private readonly Lock _gate = new();

    public string Path { get; } = path;

    public string Read()
    {
        lock (_gate)
        {
            if (File.Exists(Path))
            {
                var kept = File.ReadAllText(Path).Trim();
                if (DeviceSecret.IsAcceptable(kept))
                {
                    if (!OperatingSystem.IsWindows() && File.GetUnixFileMode(Path) != OwnerOnly) File.SetUnixFileMode(Path, OwnerOnly);
                    return kept;
                }
            }
            var secret = DeviceSecret.New();
            Write(secret);
            return secret;
        }
    }

    /// <summary>Written beside the file with owner-only rights from its creation, then moved over it.</summary>
    private void Write(string secret)
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(Path))!);
        var temp = Path + ".new";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = OwnerOnly;
        using (var stream = new FileStream(temp, options))
        using (var writer = new StreamWriter(stream))
        {
            writer.Write(secret);
            writer.Flush();
            stream.Flush(flushToDisk: true);
        }
        File.Move(temp, Path, overwrite: true);
    }
}
