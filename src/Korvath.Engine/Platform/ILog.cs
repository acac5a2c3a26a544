namespace Korvath.Engine.Platform;

/// <summary>Plain-text log lines; errors are what tests and players look for first.</summary>
public interface ILog
{
    void Info(string message);
    void Warn(string message);
    void Error(string message);
}
