namespace Korvath.Ladder.Hosting;

/// <summary>The server's settings, section "Ladder" (the environment spells them Ladder__Store, Ladder__SigningKey, ...).</summary>
public sealed class LadderSettings
{
    public const string Section = "Ladder";

    /// <summary>"sqlite" (the default), "postgres" (with ConnectionStrings:Postgres and :Redis) or "memory".</summary>
    public string Store { get; set; } = StoreKinds.Sqlite;

    /// <summary>The SQLite file of the default store.</summary>
    public string SqlitePath { get; set; } = "ladder.db";

    /// <summary>Base64 of at least 32 random bytes. Never in the repository; without it only a development run starts.</summary>
    public string? SigningKey { get; set; }

    public TimeSpan TokenLifetime { get; set; } = TimeSpan.FromHours(1);

    /// <summary>Largest request body accepted: a profile is a few hundred bytes.</summary>
    public long MaxBodyBytes { get; set; } = 4096;

    /// <summary>Each signed-in player's requests: a visit makes a handful, a burst is allowed.</summary>
    public RateLimit Requests { get; set; } = new() { Burst = 30, PerMinute = 60 };

    /// <summary>Requests without a valid token (sign-ins above all), per remote address.</summary>
    public RateLimit Anonymous { get; set; } = new() { Burst = 10, PerMinute = 20 };

    /// <summary>Where the operator's fill finds online_names.txt and online_surnames.txt.</summary>
    public string DataFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "data");
}

/// <summary>A token bucket: <see cref="Burst"/> requests at once, refilled at <see cref="PerMinute"/>.</summary>
public sealed class RateLimit
{
    public int Burst { get; set; }
    public int PerMinute { get; set; }
}

public static class StoreKinds
{
    public const string Sqlite = "sqlite";
    public const string Postgres = "postgres";
    public const string Memory = "memory";
}
