namespace Korvath.Game.Services;

/// <summary>Notices kept in memory, for the headless host and tests; <see cref="Unavailable"/> makes every show fail with that reason.</summary>
public sealed class MemoryNotifications : IDesktopNotifications
{
    public List<(int Id, string Title, string Body)> Shown { get; } = [];
    public List<int> Closed { get; } = [];
    public string? Unavailable { get; set; }

    public void Show(int id, string title, string body, Action<string?> answer)
    {
        if (Unavailable is null) Shown.Add((id, title, body));
        answer(Unavailable);
    }

    public void Close(int id) => Closed.Add(id);
}
