namespace Korvath.Desktop.Platform;

/// <summary>
/// Where the game keeps the player's things: the XDG data, config and state folders, or all of them
/// under one folder given by --home or KORVATH_HOME (tests and scripts always use that).
/// </summary>
public sealed record UserFolders(string Data, string Config, string State)
{
    public string Save => Path.Combine(Data, "save");
    public string Achievements => Path.Combine(Data, "achievements.json");
    public string Settings => Path.Combine(Config, "settings.json");
    public string Log => Path.Combine(State, "korvath.log");
    public string Analytics => Path.Combine(State, "analytics.jsonl");

    public static UserFolders Resolve(string? home, Func<string, string?> env)
    {
        home ??= env("KORVATH_HOME");
        if (!string.IsNullOrEmpty(home))
        {
            var root = Path.GetFullPath(home);
            if (File.Exists(root)) throw new ArgumentException($"The home {home} is a file; it needs to be a folder");
            return new UserFolders(Path.Combine(root, "data"), Path.Combine(root, "config"), Path.Combine(root, "state"));
        }
        var user = env("HOME") ?? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return new UserFolders(
            Xdg(env("XDG_DATA_HOME"), user, ".local/share"),
            Xdg(env("XDG_CONFIG_HOME"), user, ".config"),
            Xdg(env("XDG_STATE_HOME"), user, ".local/state"));
    }

    public void Create()
    {
        Directory.CreateDirectory(Save);
        Directory.CreateDirectory(Config);
        Directory.CreateDirectory(State);
    }

    private static string Xdg(string? value, string user, string fallback) =>
        Path.Combine(string.IsNullOrEmpty(value) || !Path.IsPathRooted(value) ? Path.Combine(user, fallback) : value, "korvath");
}
