using System.Text.Json.Serialization;
using Korvath.Game.Career;
using Korvath.Game.Daily;
using Korvath.Game.Fight;
using Korvath.Game.Training;

namespace Korvath.Game.State;

/// <summary>Compiled JSON contracts of the records read at every arena and main-screen load (the rosters are the big ones) and of the settlement's journal.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(Parametres))]
[JsonSerializable(typeof(Promotion))]
[JsonSerializable(typeof(Wrapper<Parametres>))]
[JsonSerializable(typeof(Wrapper<Punch>))]
[JsonSerializable(typeof(Wrapper<Quest>))]
[JsonSerializable(typeof(EnemyData))]
[JsonSerializable(typeof(JournalRecord))]
[JsonSerializable(typeof(ActiveDailyData))]
[JsonSerializable(typeof(Wrapper<Trane>))]
[JsonSerializable(typeof(Wrapper<ActiveTrane>))]
[JsonSerializable(typeof(CoachData))]
[JsonSerializable(typeof(ActiveCoachData))]
[JsonSerializable(typeof(Trane.State), TypeInfoPropertyName = "TraneState")]
[JsonSerializable(typeof(ActiveTrane.State), TypeInfoPropertyName = "ActiveTraneState")]
internal sealed partial class RecordsJsonContext : JsonSerializerContext;
