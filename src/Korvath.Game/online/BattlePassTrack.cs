using System.Text.Json;
using System.Text.Json.Serialization;
using Korvath.Engine.Platform;

namespace Korvath.Game.Online;

/// <summary>The shipped reward track, "battle_pass.json": rewards in the window's order, each at its own rating.</summary>
public static class BattlePassTrack
{
    public const string FileName = "battle_pass.json";

    private static readonly JsonSerializerOptions Options = new() { Converters = { new JsonStringEnumConverter() } };

    /// <summary>The track; a missing or broken file, or two rewards at one rating, is logged and gives none.</summary>
    public static IReadOnlyList<BattlePassReward> Read(DataFolder data, ILog log)
    {
        try
        {
            var rewards = JsonSerializer.Deserialize<TrackFile>(data.ReadAllText(FileName), Options)?.rewards ?? [];
            if (rewards.Any(r => r.Count <= 0 || r.RequiredMmr < 0 || !Enum.IsDefined(r.Type)))
                throw new InvalidDataException("a reward pays nothing or needs a negative rating");
            if (rewards.Select(r => r.RequiredMmr).Distinct().Count() != rewards.Length)
                throw new InvalidDataException("two rewards share a rating, and so a key");
            return rewards;
        }
        catch (Exception e) when (e is JsonException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            log.Error($"The battle pass track could not be read: {e.Message}");
            return [];
        }
    }

    private sealed record TrackFile(BattlePassReward[] rewards);
}
