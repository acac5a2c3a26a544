using System.Globalization;
using System.Security.Cryptography;
using Korvath.Cloud.Filling;
using Korvath.Cloud.Profiles;
using Korvath.Cloud.Store;
using Korvath.Cloud.Store.Sqlite;
using Korvath.Ladder.Storage.Postgres;

namespace Korvath.Ladder.Operator;

/// <summary>
/// "fill N": adds N generated users under automatic ids. A large filling goes to the store in
/// one bulk write where the store has one; the memory store takes them one by one.
/// </summary>
public sealed class FillCommand(GeneratedUsers generated, ILogger log)
{
    public const int MaxCount = 20_000_000;

    public static int ParseCount(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var count) && count is >= 1 and <= MaxCount
            ? count
            : throw new ArgumentException($"fill takes a number of users from 1 to {MaxCount}, not \"{text}\".");

    public async Task<long> RunAsync(IUserStore users, int count, CancellationToken cancel)
    {
        var documents = Documents(count);
        long added;
        switch (users)
        {
            case PostgresUserStore postgres:
                added = await postgres.ImportAsync(documents, cancel);
                break;
            case SqliteUserStore sqlite:
                await sqlite.SetManyAsync(documents, cancel);
                added = count;
                break;
            default:
                foreach (var (_, profile) in documents) await users.AddAsync(profile, cancel);
                added = count;
                break;
        }
        log.LogInformation("Added {Count} generated users", added);
        return added;
    }

    private IEnumerable<KeyValuePair<string, UserProfile>> Documents(int count)
    {
        for (var i = 0; i < count; i++) yield return new(AutoId.Next(), generated.Next(Draw));
    }

    // The server's own chance, bounds inclusive; nothing a player can predict or replay.
    private static int Draw(int min, int max) => RandomNumberGenerator.GetInt32(min, max + 1);
}
