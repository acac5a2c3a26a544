using System.Text.Json;
using Korvath.Engine.Platform;
using Korvath.Game.State;

namespace Korvath.Game.Daily;

/// <summary>The shipped catalogue of daily tasks, "questes.json".</summary>
public static class QuestCatalogue
{
    public const string FileName = "questes.json";

    /// <summary>The catalogue's tasks; a missing or broken file is logged and gives none, so no tasks are drawn.</summary>
    public static Quest[] Read(DataFolder data, ILog log)
    {
        try
        {
            return RecordBounds.CheckedList(JsonHelper.FromJson<Quest>(data.ReadAllText(FileName)) ?? []);
        }
        catch (Exception e) when (e is JsonException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            log.Error($"The daily task catalogue could not be read: {e.Message}");
            return [];
        }
    }
}
