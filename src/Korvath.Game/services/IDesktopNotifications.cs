namespace Korvath.Game.Services;

/// <summary>
/// The desktop's notification service: shows a notice now, under the game's own id, replacing the
/// one shown before under that id, and closes it again.
/// </summary>
public interface IDesktopNotifications
{
    /// <summary>
    /// Shows the notice. <paramref name="answer"/> hears null once the desktop took it, or why it could
    /// not; it may be called on any thread.
    /// </summary>
    void Show(int id, string title, string body, Action<string?> answer);

    /// <summary>Closes the notice shown under the id, if the desktop still shows it.</summary>
    void Close(int id);
}
