using System.Text.Json;
using System.Text.Json.Serialization;
using Korvath.Cloud.Profiles;
using Korvath.Cloud.Store;

namespace Korvath.Cloud.Http;

/// <summary>
/// The one JSON contract between the game and the ladder server, compiled: both sides read and
/// write through these type infos, so they cannot drift. Absent profile fields stay absent; a
/// request missing one of its record's fields is malformed, not read as zero.
/// </summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(SignInRequest))]
[JsonSerializable(typeof(SignInResponse))]
[JsonSerializable(typeof(RatingChangeRequest))]
[JsonSerializable(typeof(RatingResponse))]
[JsonSerializable(typeof(ErrorResponse))]
[JsonSerializable(typeof(UserProfile))]
[JsonSerializable(typeof(LadderWindow))]
public sealed partial class LadderJson : JsonSerializerContext;
