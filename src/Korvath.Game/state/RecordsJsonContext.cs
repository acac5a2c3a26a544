using System.Text.Json.Serialization;
using Korvath.Game.Career;
using Korvath.Game.Daily;
using Korvath.Game.Fight;

namespace Korvath.Game.State;

/// <summary>Compiled JSON contracts of the records read at every arena load (the rosters are the big ones).</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(Parametres))]
[JsonSerializable(typeof(Promotion))]
[JsonSerializable(typeof(Wrapper<Parametres>))]
[JsonSerializable(typeof(Wrapper<Punch>))]
[JsonSerializable(typeof(Wrapper<Quest>))]
[JsonSerializable(typeof(EnemyData))]
[JsonSerializable(typeof(ActiveDailyData))]
internal sealed partial class RecordsJsonContext : JsonSerializerContext;
