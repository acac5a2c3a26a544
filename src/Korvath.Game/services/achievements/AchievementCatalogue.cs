using System.Reflection;
using System.Text.Json;
using Korvath.Engine.Platform;
using Korvath.Game.State;

namespace Korvath.Game.Services;

/// <summary>
/// The achievements of <see cref="GPGSIds"/> in the order the window lists them, with the steps of
/// the incremental ones, from the data folder's "achievements.json". An id the file lacks is
/// listed last as a single-report achievement.
/// </summary>
public sealed class AchievementCatalogue
{
    public const string FileName = "achievements.json";

    private readonly Dictionary<string, AchievementInfo> _byId;

    public AchievementCatalogue(IEnumerable<AchievementInfo> entries)
    {
        var known = Ids().ToHashSet();
        _byId = [];
        var listed = new List<AchievementInfo>();
        foreach (var entry in entries)
            if (known.Contains(entry.id) && _byId.TryAdd(entry.id, entry)) listed.Add(entry);
        Entries = [.. listed, .. Ids().Where(id => !_byId.ContainsKey(id)).Select(id => new AchievementInfo { id = id })];
    }

    public static readonly AchievementCatalogue Empty = new([]);

    /// <summary>Every achievement of the game, in the window's order.</summary>
    public IReadOnlyList<AchievementInfo> Entries { get; }

    public int StepsOf(string id) => _byId.TryGetValue(id, out var info) ? Math.Max(0, info.steps) : 0;

    /// <summary>The catalogue of the data folder; a missing or unreadable file leaves every achievement a single-report one, with a log line.</summary>
    public static AchievementCatalogue Load(DataFolder data, ILog log)
    {
        try
        {
            return new AchievementCatalogue(JsonHelper.FromJson<AchievementInfo>(data.ReadAllText(FileName)) ?? []);
        }
        catch (Exception e) when (e is IOException or JsonException or UnauthorizedAccessException)
        {
            log.Warn($"{FileName} could not be read, achievements show without steps: {e.Message}");
            return Empty;
        }
    }

    /// <summary>The values of every constant and step list of <see cref="GPGSIds"/>.</summary>
    public static IReadOnlyList<string> Ids() =>
        [.. typeof(GPGSIds).GetFields(BindingFlags.Public | BindingFlags.Static).SelectMany(f => f.GetValue(null) switch
        {
            string id => [id],
            string[] ids => ids,
            _ => [],
        }).Distinct()];
}
