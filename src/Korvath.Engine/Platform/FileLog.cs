using System.Globalization;

namespace Korvath.Engine.Platform;

/// <summary>Appends timestamped lines to a file and flushes each, so a crash keeps the last words.</summary>
public sealed class FileLog : ILog, IDisposable
{
    private readonly StreamWriter _writer;
    private readonly TimeProvider _time;
    private readonly object _gate = new();
    private readonly TextWriter? _echo;

    /// <param name="echo">Where each line also goes (standard output of a headless run), if anywhere.</param>
    public FileLog(string path, TimeProvider time, TextWriter? echo = null)
    {
        _echo = echo;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        _writer = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
        _time = time;
    }

    public void Info(string message) => Write("INFO", message);
    public void Warn(string message) => Write("WARN", message);
    public void Error(string message) => Write("ERROR", message);

    private void Write(string level, string message)
    {
        var stamp = _time.GetUtcNow().ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        var line = $"{stamp} {level} {message}";
        lock (_gate)
        {
            _writer.WriteLine(line);
            _echo?.WriteLine(line);
        }
    }

    public void Dispose() => _writer.Dispose();
}
